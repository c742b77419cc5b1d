/*
 * Makes generators for skills, motions and hits, and remembers each instance so that
 * clearGenerators can end them together. The overloads that take a component only choose a name;
 * the one that takes an animation name clones the cached template under the owner. Nothing plays
 * until the caller runs genVfx on the result.
 */
namespace Fivefold.Client.Battle.Presentation.Effects;

public sealed partial class VFXManager
{
    private readonly List<VFXGenerator> generatorInstancePool = [];

    /// <summary>Remembers a miss too, so that no name is loaded twice.</summary>
    private readonly Dictionary<string, Node?> generatorTemplatePool = [];

    /// <summary>
    /// The vfxGenerator field only has to be filled in. The name comes from the attack animation:
    /// "slash" loads "FX_slash".
    /// </summary>
    public VFXGenerator? createVfxGenerator(SkillComponent? skill, Node owner) =>
        skill is { hasVfxGenerator: true } && !skill.vfxGenerator.IsNullOrEmpty()
            ? createVfxGenerator(skill.animationName_atk, owner)
            : null;

    public VFXGenerator? createVfxGenerator(MotionComponent motion, Node owner) =>
        motion.hasVfxGenerator && !motion.vfxGenerator.IsNullOrEmpty()
            ? createVfxGenerator(motion.animName_atk, owner)
            : null;

    /// <summary>Makes the generator that belongs to an animation; the caller starts it.</summary>
    public VFXGenerator? createVfxGenerator(string animationName, Node owner)
    {
        var template = loadVfxGeneratorTemplate("FX_" + animationName)?.Get<VFXGenerator>();
        if (!template.Exists())
        {
            Log.Info("there is no effect generator : " + animationName);
            return null;
        }

        var generator = template.CloneNode(owner);
        generator.Node.LocalPosition = Vector3.Zero;
        generatorInstancePool.Add(generator);
        return generator;
    }

    public Node? loadVfxGeneratorTemplate(string name)
    {
        if (!generatorTemplatePool.TryGetValue(name, out var template))
            generatorTemplatePool[name] = template = ResourceManager.Load<Node>(ResourceDir.Type.VfxGenerator, name);
        return template;
    }

    public void clearGenerators()
    {
        // Generators already destroyed are passed over. The templates stay cached, so later clones
        // need no new load.
        foreach (var generator in generatorInstancePool)
            generator.OrNull()?.destroy();
        generatorInstancePool.Clear();
    }
}
