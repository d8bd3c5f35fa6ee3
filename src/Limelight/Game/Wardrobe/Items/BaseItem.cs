namespace Limelight.Game.Wardrobe.Items;

/// <summary>A wearable thing: on its template, and on each copy of that while it is worn.</summary>
public sealed class BaseItem : Component
{
    /// <summary>Every renderer of an item has three materials: the trim, the fabric that is dyed, and the decal.</summary>
    public const int TintSlot = 1, DecalSlot = 2;

    public required ItemType iType;
    public required string iId;
    public List<MeshRenderer> meshRenderers = [];
    public List<SkinnedMeshRenderer> skinnedMeshRenderers = [];

    /// <summary>The skeleton that a skinned item comes with, until it is given its wearer's.</summary>
    public Node? group;

    public Cloth? clothSim;

    /// <summary>Which of the wearer's colliders its cloth keeps out of.</summary>
    public List<int> colliderIndex = [];

    public bool useSmallStep;
    public bool hideBotMesh;

    int score;
    Color? undyed;

    public ItemType itemType => iType;
    public string itemId => iId;
    public string itemName => $"{iType}{iId}";
    public bool isSkinnedItem => group.Exists();
    public bool isUseCloth => clothSim is { Enabled: true };

    /// <summary>The swatch it was last dyed with.</summary>
    public int colorIndex { get; private set; }

    IEnumerable<MeshRenderer> Renderers => meshRenderers.Concat(skinnedMeshRenderers);

    /// <summary>How well it suits the theme.</summary>
    public int GetScore() => score;

    public void SetScore(int i) => score = i;

    /// <summary>A clear colour is no dye at all: the fabric gets its own colour back.</summary>
    public void SetColor(Color color, int colorIndex)
    {
        this.colorIndex = colorIndex;
        undyed ??= Renderers.FirstOrDefault()?.Materials[TintSlot].Color;
        if (color.A == 0) color = undyed ?? color;
        foreach (var renderer in Renderers) renderer.Materials[TintSlot] = renderer.Materials[TintSlot] with { Color = color };
    }

    public void ResetColor() => SetColor(Color.Clear, 0);

    public void RandomColor()
    {
        if (Color.TryParse(World.Random.Pick(DraftString.hexItemColor), out var color)) SetColor(color, 0);
    }

    public void SetDecal(Texture? texture, bool useDecal)
    {
        var color = useDecal ? Color.White : Color.Clear;
        foreach (var renderer in Renderers)
            renderer.Materials[DecalSlot] = renderer.Materials[DecalSlot] with { Texture = texture, Color = color };
    }

    /// <summary>Moves the skinned parts onto the wearer's bones of the same names.</summary>
    /// <param name="rootBone">Stands in for a bone that the wearer lacks, so that the others keep their places.</param>
    public void SetupSkinned(Node rootBone, IReadOnlyDictionary<string, Node> bones)
    {
        foreach (var renderer in skinnedMeshRenderers)
        {
            renderer.RootBone = Namesake(renderer.RootBone);
            renderer.Bones = Array.ConvertAll(renderer.Bones, Namesake);
        }
        group?.Destroy();

        Node Namesake(Node bone)
        {
            if (bones.TryGetValue(bone.Name, out var namesake)) return namesake;
            Log.Error($"{itemName} needs the bone {bone.Name}, which its wearer lacks.");
            return rootBone;
        }
    }

    public void ClothAddCollider(IReadOnlyList<ClothCollider> coll)
    {
        var colliders = clothSim!.Colliders;
        foreach (int index in colliderIndex)
        {
            int place = colliderIndex.IndexOf(index);
            if (place < colliders.Count) colliders[place] = coll[index];
            else colliders.Add(coll[index]);
        }
    }
}
