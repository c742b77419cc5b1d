namespace Fivefold.Client.DevTools;

/// <summary>
/// Dresses one model from bone and model pairs, with the basic parts on the bones that no pair names, and redresses it
/// every frame so that an edit of the pairs shows at once. It reads the costume tables that the app carries.
/// </summary>
public sealed class CostumeTestSystem : Component
{
    private const string ModelName = "pcm01";

    /// <summary>How far in front of the model the camera stands, and how high it looks.</summary>
    private const float CameraDistance = 3.8f;

    private const float CameraHeight = 1.0f;

    /// <summary>The bones that costumes are grouped by, and that the scene starts with one pair each of.</summary>
    private static readonly CostumeBoneType[] Bones =
    [
        CostumeBoneType.Hair,
        CostumeBoneType.Face,
        CostumeBoneType.Accessory,
        CostumeBoneType.Hand,
        CostumeBoneType.UpperBody,
        CostumeBoneType.LowerBody,
    ];

    public ResourceSceneType selectMap = ResourceSceneType.base_map_sparring_01;
    public Node? Player;
    public Button? btnChange;
    public CostumeControl? controller;
    public List<CostumeEntry> entryList = [];
    public List<ResourceTable> resourceTable = [];
    public List<CostumeTable> costumeTable = [];
    public Dictionary<CostumeBoneType, string> basicCostume { get; } = [];
    public Dictionary<CostumeBoneType, List<CostumeTable>> costumeTableInfo { get; } = [];

    // The bar that edits one pair while the scene runs: the bone to dress, and the part to put on it.
    public Button? btn_bone;
    public Button? btn_part;
    public Label? label_bone;
    public Label? label_part;
    public int editedEntry;

    /// <summary>Whether the tables have been read and the model first dressed.</summary>
    public bool loaded { get; private set; }

    protected override void OnCreate()
    {
        ResetDataManager.Keep(Node);
        LoadingManager.setState(LoginState.GameStart);
        Scenes.Find<UI_Pregame>().OrNull()?.Node.SetActive(false);
        ResourceManager.LoadScene(selectMap.ToString());
        controller = Player.OrNull()?.Get<CostumeControl>();
        foreach (var (bone, part) in TestOutfits.Hero)
            basicCostume[bone] = part;
        if (entryList.Count == 0)
            entryList = [.. Bones.Select(static bone => new CostumeEntry { boneType = bone })];
        btnChange.OrNull()?.OnClick.Add(Refresh);
        btn_bone.OrNull()?.OnClick.Add(nextBone);
        btn_part.OrNull()?.OnClick.Add(nextPart);
    }

    /// <summary>Moves the bar to the next pair.</summary>
    public void nextBone()
    {
        if (entryList.Count == 0)
            return;
        editedEntry = (editedEntry + 1) % entryList.Count;
        showEntry();
    }

    /// <summary>Puts the next costume of the pair's bone on it, from the table; after the last, the basic part.</summary>
    public void nextPart()
    {
        if (entryList.ElementAtOrDefault(editedEntry) is not { } entry)
            return;
        var names = costumeTableInfo
            .GetValueOrDefault(entry.boneType, [])
            .Select(row => resourceTable.Find(resource => resource.id == row.resourceId)?.assetName ?? "")
            .Where(name => name.Length > 0)
            .ToList();
        entry.partIdx = entry.partIdx + 1 < names.Count ? entry.partIdx + 1 : -1;
        entry.partName = entry.partIdx < 0 ? "" : names[entry.partIdx];
        entry.model = entry.partIdx < 0 ? null : CostumeControl.getCostumeTemplate(entry.partName);
        showEntry();
    }

    private void showEntry()
    {
        if (entryList.ElementAtOrDefault(editedEntry) is not { } entry)
            return;
        label_bone.OrNull()?.Text = entry.boneType.ToString();
        label_part
            .OrNull()
            ?.Text = entry.model.Exists() ? entry.partName : basicCostume.GetValueOrDefault(entry.boneType, "-");
    }

    protected override void OnStart() => StartRoutine(start());

    private IEnumerator start()
    {
        yield return null;
        if (!Player.Exists())
            placeModel();
        yield return LoadTable("QZ_Costume_Table", costumeTable);
        yield return LoadTable("QZ_Resource_Table", resourceTable);
        foreach (var bone in Bones)
            costumeTableInfo[bone] = costumeTable.FindAll(row => row.boneType == bone);
        Refresh();
        showEntry();
        loaded = true;
    }

    protected override void OnUpdate()
    {
        if (loaded)
            Refresh();
    }

    /// <summary>Takes every costume off the model and dresses it again from the pairs.</summary>
    public void Refresh()
    {
        if (!controller.Exists())
            return;
        controller.clearCostume();
        foreach (var entry in entryList)
        {
            if (entry.model.Exists())
                setCostume(entry.boneType, entry.partName.Length > 0 ? entry.partName : entry.model.Name);
            else if (basicCostume.TryGetValue(entry.boneType, out var basic))
                setCostume(entry.boneType, basic);
        }
    }

    public void setCostume(CostumeBoneType bone, string modelName) =>
        controller.OrNull()?.setupCostumeNative(bone, modelName);

    /// <summary>Reads a table that the app carries into a row list; a missing or empty one is logged.</summary>
    public static IEnumerator LoadTable<T>(string tableName, List<T> rows)
        where T : ICSVListParser, new()
    {
        var text = ResourceManager.Load<TextAsset>(ResourceDir.Type.Table, tableName)?.Text;
        if (text.ParseToCSVArray() is not { Length: > 0 } cells)
        {
            Log.Error(tableName + " load fail");
            yield break;
        }
        rows.AddRange(TableFile.Records<T>(cells));
        yield return null;
    }

    /// <summary>Stands the hero's bare model on the map's player spot, with the camera in front of it.</summary>
    private void placeModel()
    {
        var template = ResourceManager.Load<Node>("character/" + ModelName, ResourceLoadMode.Disposable);
        if (!template.Exists())
            return;
        Player = template.Clone();
        Player.Tag = "Player";
        var spot = Scenes.Find<BattleSpawner>()?.findSpawner(CharacterType.Player)?.Node.Position ?? Vector3.Zero;
        Player.Position = spot;
        controller = Player.Get<CostumeControl>();
        // The left and right keys turn the model, and so does a drag over it, to see a part from every side.
        Player.Add<RotationController>();
        if (Player.Get<BoxCollider>() is null)
            Player.Add(new BoxCollider { Center = new Vector3(0, 0.9f, 0), Size = new Vector3(0.8f, 1.8f, 0.5f) });
        Player.Add<DynamicObject>();
        if (Camera.Main.OrNull() is { } camera)
        {
            var front = Vector3.Transform(Vector3.UnitZ, Player.Rotation);
            var eye = spot + new Vector3(0, CameraHeight, 0);
            camera.Node.Position = eye + front * CameraDistance;
            camera.Node.LookAt(eye);
        }
    }

    /// <summary>A bone and the model to put on it, or none for the basic part.</summary>
    public sealed class CostumeEntry
    {
        public CostumeBoneType boneType;
        public Node? model;

        /// <summary>The costume name that the model was loaded by, and its place among the bone's costumes.</summary>
        public string partName = "";
        public int partIdx = -1;
    }
}
