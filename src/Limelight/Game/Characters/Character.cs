namespace Limelight.Game.Characters;

/// <summary>A model: the player's, a rival or a preview. Her wardrobe, her looks and her catwalk each have a file.</summary>
public partial class Character(CharacterParts parts) : Component
{
    // An outfit of fewer items is scored as if the missing ones were bad.
    const int FullOutfitSize = 6;
    const int PlayerWeight = 5, RivalWeight = 4;

    /// <summary>Whether everything she puts on is dyed by chance.</summary>
    public bool ramdonColor;

    /// <summary>The player's alone.</summary>
    public Body? rb;

    /// <summary>Her name plate, whose front is kept to the camera.</summary>
    public Node? canvas;

    protected Camera cam = null!;

    public Node lookAt => parts.lookAt;
    public Animator anim => parts.anim;
    public bool isPlayer => this is Player;
    public string charName { get; set; } = "";

    /// <summary>How well her make-up suits the theme.</summary>
    public int emoScore { get; set; }

    /// <summary>The player's vote for her.</summary>
    public int subScore { get; set; }

    public int GetScore()
    {
        int total = currentItemEquip.Values.Sum(item => item.GetScore()) + emoScore;
        int outfit = total / Math.Max(currentItemEquip.Count, FullOutfitSize);
        int score = isPlayer ? outfit * PlayerWeight : outfit * RivalWeight + subScore;
        Log.Info($"{Node.Name} score: {score}");
        return score;
    }

    public void Tele(Vector3 newPos)
    {
        Node.Position = newPos;
        rb?.Teleport(newPos);
        rb?.Velocity = Vector3.Zero;
    }

    /// <summary>Puts her on a mark, facing its way.</summary>
    public void Tele(Node mark)
    {
        Tele(mark.Position);
        Node.Rotation = mark.Rotation;
    }

    public void Rotation(Vector3 newAngle) => Node.LocalEulerAngles = newAngle;

    /// <summary>She stands at the spa, and sits anywhere else.</summary>
    public void TakePlaceAt(CustomizeItem spot)
    {
        if (spot.itemType == ItemType.Skin) IdleAnim();
        else SitAnim();
        Tele(spot.charPos);
    }

    public void SetInterpolation(bool interpolates) => rb?.Interpolates = interpolates;

    protected override void OnFirstFrame()
    {
        cam = Camera.Main!;
        World.Random.Shuffle(iPose);

        // Her first pose is the first of her own order. Pose 0 could come again next, and that tap would end her pose.
        newPose = iPose[0];
    }

    protected override void OnLateFrame() => canvas?.LookAt(cam.Node.Position);
}
