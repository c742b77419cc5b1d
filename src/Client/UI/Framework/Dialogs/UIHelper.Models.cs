/*
 * Loads character models, dresses them and starts their animation. The loaders share one path:
 * CloneModel makes the instance under a pivot, the loader places it, and then Prepare puts on the
 * costume, activates the model and sets its animator. LoadCustomModel goes its own way after
 * cloning, taking its costumes from a setting instead of a character. A loader returns null when
 * no model could be made, so callers have to check.
 */
namespace Fivefold.Client.UI.Framework.Dialogs;

public static partial class UIHelper
{
    /// <summary>The body that is dressed part by part; an avatar costume brings a body of its own.</summary>
    const string StandardModel = "pcm01";
    const string ModelFolder = "character/";

    /// <summary>
    /// The equipped avatar costume wins over the default one. No character, autoCostume off, no
    /// avatar, or an avatar without a template path all give the standard body.
    /// </summary>
    public static string GetModelResourceName(CharInstance? character, bool autoCostume = true)
    {
        const ObjectType2nd Avatar = ObjectType2nd.Costume_Avatar;
        if (character == null || !autoCostume)
            return StandardModel;

        var avatar =
            character.costumeSlot.getEquippedCostumeOfType(Avatar)
            ?? character.costumeSlot.getDefaultCostumeOfType(Avatar);
        return avatar?.getTemplatePath(Avatar) ?? StandardModel;
    }

    /// <summary>Puts the character's model, or without a character the model at the path, under a pivot.</summary>
    public static Node? LoadCharacterModel(
        string path,
        CharInstance? character,
        Node pivot,
        string? controllerName,
        string? stateName,
        bool colliderOn = false,
        Node? otherPivot = null
    )
    {
        // The path counts only without a character, and it is used as it stands, so it has to
        // include its folder.
        var model = CloneModel(character == null ? path : ModelFolder + GetModelResourceName(character), pivot);
        if (!model.Exists())
            return null;

        model.LocalRotation = Quaternion.Identity;
        // The model moves under otherPivot but is still posed by pivot.
        if (otherPivot.Exists())
        {
            model.SetParent(otherPivot);
            model.SetLocalTransform(pivot);
        }
        model.Get<BoxCollider>()?.Enabled = colliderOn;
        Prepare(model, character, controllerName, stateName);
        return model;
    }

    /// <summary>Makes a model of the character that outlives scene changes, posed like the pivot.</summary>
    public static Node? LoadCharacterModel(
        CharInstance? character,
        Node pivot,
        string objectName,
        string? controllerName,
        string? stateName
    )
    {
        // Resolved once here so that the log can name the model that failed to load.
        var modelName = GetModelResourceName(character);
        var model = CloneModel(ModelFolder + modelName, pivot);
        if (!model.Exists())
        {
            Log.Error(modelName + " is null");
            return null;
        }

        // Hanging the model from the persistent controller is what carries it over a scene change.
        // The pose is copied from the pivot after the move, because the pivot is no longer its
        // parent.
        model.SetParent(PersistantController.instance.Node);
        model.SetLocalTransform(pivot);
        model.Name = objectName;
        model.Tag = "Enemy";
        Prepare(model, character, controllerName, stateName);
        return model;
    }

    /// <summary>
    /// Stands a model on a page's pivot, as the pivot stands, and draws it with the front fighters: in front of the
    /// screens that the page covers.
    /// </summary>
    public static void StandInFront(Node model, Node pivot)
    {
        // The world pose need not be kept, since the next line resets the local pose to match the
        // pivot exactly.
        model.SetParent(pivot, keepWorld: false);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        model.SetLayerDeep((int)QZLayer.FrontCharacter);
    }

    /// <summary>
    /// Passes no character, so the fixed path is used and no costume is put on. The half turn comes
    /// after loading because the loader resets the rotation.
    /// </summary>
    public static Node? LoadSabuModel(Node pivot, string? controllerName, string? stateName)
    {
        var model = LoadCharacterModel("Character/helper_sabu", null, pivot, controllerName, stateName);
        model.OrNull()?.LocalEuler = new Vector3(0, 180, 0);
        return model;
    }

    /// <summary>Makes a model in the costumes that a test scene has chosen.</summary>
    public static Node? LoadCustomModel(
        CustomizedCostumeSetting setting,
        CharacterType type,
        Node pivot,
        string objectName,
        string? controllerName,
        string? stateName
    )
    {
        // Without a current scene the clone gets no parent; the pivot only lends its pose.
        var model = CloneModel(ModelFolder + StandardModel, UIManager.instance.currScene.OrNull()?.objectPivot);
        if (!model.Exists())
            return null;

        model.SetLocalTransform(pivot);
        model.Name = objectName;
        // Any type other than Player takes the enemy costume; when the chosen one is null, the
        // model stays as it was loaded.
        if ((type == CharacterType.Player ? setting.playerCostume : setting.enemyCostume) is { } costumes)
            ChangeCustomizedCostume(model, costumes);
        ChangeAnimator(model, controllerName, stateName);
        return model;
    }

    public static void ChangeCostume(Node model, CharInstance character) =>
        model.Get<CostumeControl>()?.initByInventory(character);

    public static void ChangeCustomizedCostume(Node model, CostumeSlot costumes) =>
        model.Get<CostumeControl>()?.initByCustomSet(costumes);

    /// <summary>Gives the model a controller and, if the model is active, fades to one of its states.</summary>
    public static void ChangeAnimator(Node model, string? controllerName, string? stateName)
    {
        // Without a controller name, an Animator or a loadable controller, the model keeps the
        // animation it has.
        if (string.IsNullOrEmpty(controllerName) || model.Get<Animator>() is not { } animator)
            return;
        if (
            ResourceManager.Load<AnimationController>(
                "animation_controller/" + controllerName,
                ResourceLoadMode.Disposable
            )
            is not { } controller
        )
            return;

        animator.Controller = controller;
        if (model.IsActive && !stateName.IsNullOrEmpty())
            animator.CrossFade(stateName, 0.03f);
    }

    public static void LoadPassiveSlot(CharInstance character, IEnumerable<UI_InvenSlot> widgets)
    {
        // Pairs widgets and slots in order and stops at the shorter list: with five widgets and
        // three slots, the last two widgets are not touched.
        foreach (var (widget, slot) in widgets.Zip(character.currEquipSlotPreset.abilityCardSlots))
            widget.bindSlotData(character, slot, null);
    }

    static Node? CloneModel(string path, Node? parent)
    {
        // The asset is released only after the clone is made, as it is the source of the copy.
        var model = Instantiate(ResourceManager.Load<Node>(path, ResourceLoadMode.Permanent), parent);
        ResourceManager.UnloadAsset(path);
        return model;
    }

    static void Prepare(Node model, CharInstance? character, string? controllerName, string? stateName)
    {
        // Only the standard body is dressed in parts; an avatar body already is the costume.
        if (character != null && GetModelResourceName(character) == StandardModel)
            ChangeCostume(model, character);
        // Activation comes before the animator, since ChangeAnimator fades to the state only on an
        // active model.
        model.SetActive(true);
        ChangeAnimator(model, controllerName, stateName);
    }
}
