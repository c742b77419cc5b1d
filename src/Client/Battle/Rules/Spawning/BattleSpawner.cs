/*
 * Picks the side of the map and the model for a character, then leaves the placing to that side's
 * BattleSpawner_Single, which takes one of its free points. A placed model keeps its point used
 * until resetSpawnPoint or clear frees it, so a side runs out of points unless one of them runs
 * between sets of fighters.
 */
namespace Fivefold.Client.Battle.Rules.Spawning;

/// <summary>A battle map's sides: it picks a character's model and has the right side place it.</summary>
public sealed class BattleSpawner : Component
{
    /// <summary>When set, every model is a copy of this one.</summary>
    public Node? loadSpawnTemplate;
    public List<BattleSpawner_Single> spawners = [];

    public BattleSpawner_Single? findSpawner(CharacterType type)
    {
        // Types without a case of their own here, such as Midboss and Minion, share the Enemy
        // side.
        var side = type is CharacterType.NPC or CharacterType.Boss or CharacterType.Player ? type : CharacterType.Enemy;
        return spawners.Find(spawner => spawner.characterType == side);
    }

    public Node? getSpawnTemplate(string name) =>
        loadSpawnTemplate.OrNull() ?? ResourceManager.Load<Node>("character/" + name, ResourceLoadMode.Disposable);

    public Node? createModel(CharacterType type, CharInstance? character) =>
        Create(findSpawner(type), BattleSpawner_Single.getModelName(character));

    /// <summary>Places the referee, on the maps that have one.</summary>
    public Node? createNPC()
    {
        // A map without a referee's side is no error, so this is checked before Create would log
        // one.
        var side = findSpawner(CharacterType.NPC);
        return side.Exists() ? Create(side, side.modelName) : null;
    }

    public void resetSpawnPoint(CharacterType type)
    {
        // Midboss and Boss both free the Enemy side's points; a type outside these cases, such as
        // Minion, frees none.
        var side = type switch
        {
            CharacterType.Player or CharacterType.NPC => findSpawner(type),
            CharacterType.Enemy or CharacterType.Midboss or CharacterType.Boss => findSpawner(CharacterType.Enemy),
            _ => null,
        };
        side.OrNull()?.reset();
    }

    public void clear() => spawners.ForEach(static spawner => spawner.reset());

    private Node? Create(BattleSpawner_Single? side, string modelName)
    {
        if (!side.Exists())
        {
            Log.Error("spawner is null : " + BattleSystem.Mode);
            return null;
        }

        var template = getSpawnTemplate(modelName);
        if (template.Exists())
            return side.create(template);

        Log.Error($"model template {modelName} does not exist : {side.modelName}");
        return null;
    }
}
