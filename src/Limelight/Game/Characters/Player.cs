/*
 * Walks the player by joystick and passes changes of outfit on to the interface. Each fixed step
 * turns the stick into a facing, an animation and a velocity, unless CanMove has switched walking
 * off; the same flag gates part of the per-frame sight check. The put-on, take-off and grading
 * overrides update panels and the pose permission, while the query methods read the worn items,
 * held by slot.
 */
namespace Limelight.Game.Characters;

/// <summary>The player's model: walked with the stick, and the one whose wardrobe the interface follows.</summary>
public sealed partial class Player(CharacterParts parts) : Character(parts)
{
    public const string Tag = "Player", DisplayName = "You";

    public required Joystick joystick;

    /// <summary>Her speed in metres a second, divided by the length of the fixed step.</summary>
    public required float moveSpeed;

    /// <summary>Up on the stick is this node's front.</summary>
    public required Node rotationView;

    /// <summary>A sparkle for each slot.</summary>
    public required DictionaryLite<ItemType, ParticleSystem> particleSystems;

    /// <summary>
    /// isMove remembers whether the last step walked, so the walk and idle animations start only on
    /// a change.
    /// </summary>
    bool isMove, canMove = true;

    /// <summary>Only while she is being judged on the catwalk.</summary>
    public bool canSwicthPose { get; set; }

    public DictionaryLite<ItemType, BaseItem> g_currentItemEquip => currentItemEquip;

    public void CanMove(bool value)
    {
        canMove = value;
        // OnFixedStep returns early while walking is off, and so would leave her last velocity in
        // force.
        rb!.Velocity = Vector3.Zero;
    }

    public void EquipItemEffect(ItemType itemtype) => particleSystems.GetValueByKey(itemtype)?.Play();

    /// <summary>
    /// Also true when she wears nothing, since All holds for an empty sequence.
    /// </summary>
    public bool AllItemPerfect() => currentItemEquip.Values.All(item => item.GetScore() == Grade.Perfect);

    public int CountItemEquip() => currentItemEquip.Count;

    /// <summary>What her outfit is built on; <see cref="ItemType.Skin"/> while it is built on nothing.</summary>
    public ItemType GetMainItemType()
    {
        // The order decides when several slots are filled: a dress outranks a full outfit, which
        // outranks separates. Shoes alone still count as Shirt.
        if (Wears(ItemType.Dress)) return Logged(ItemType.Dress, "use dress");
        if (Wears(ItemType.FullOutfit)) return Logged(ItemType.FullOutfit, "use full outfit");
        bool separates = Wears(ItemType.Shirt) || Wears(ItemType.Skirt) || Wears(ItemType.Pant) || Wears(ItemType.Shoes);
        return separates ? Logged(ItemType.Shirt, "use shirt") : ItemType.Skin;

        static ItemType Logged(ItemType kind, string line)
        {
            Log.Info(line);
            return kind;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        charName = DisplayName;
        LoadCustomization();
        LoadEffect();
    }

    protected override void OnFixedStep()
    {
        if (!canMove) return;
        var push = new Vector3(joystick.direction.X, 0, joystick.direction.Y);
        var way = Vector3.Transform(push, rotationView.Rotation).Level();
        // A near-zero push gives no direction to face, so she then keeps the rotation she had.
        bool walks = way.LengthSquared() >= 1e-10f;
        if (walks) Node.Rotation = Rotations.Facing(way);

        if (walks && !isMove) MoveAnim();
        if (!walks && isMove) IdleAnim();
        isMove = walks;
        // Multiplying by the step undoes the division in moveSpeed: 3 m/s with a step of 0.02 is
        // stored as 150, and 150 * 0.02 = 3.
        rb!.Velocity = way * moveSpeed * Clock.FixedStep;
    }

    protected override void OnPutOn(BaseItem item, bool showPopup, Action? callback)
    {
        var icon = ItemEventRS.GetItemIcon(item.itemType, item.itemId);
        ItemEvent.CreateWearingUI(item.GetScore(), icon, item.itemType, item.itemId);
        if (showPopup) OpenForEditing(item);
        callback?.Invoke();
    }

    protected override void OnTakingOff(BaseItem item) => ItemEvent.UnequipUpdateUI(item.itemName);

    protected override void OnGradingBegins() => canSwicthPose = true;

    protected override void OnGradingEnds()
    {
        canSwicthPose = false;
        Hud.HideUI(UIType.PosePanel);
    }

    static void OpenForEditing(BaseItem item)
    {
        ItemEvent.SelectItemEdit(item);
        if (!Hud.CheckUIShow(UIType.HairStylePanel, UIType.SkinColorPanel, UIType.MakeUpPanel))
            Hud.ShowUI(UIType.ItemColorPanel, .5f);
        // OfferFor is called inside the log's argument, so deleting the log line would drop the
        // call too.
        Log.Info(DecalSystem.OfferFor(item.itemType, item.itemName) ? "show decal panel" : "no decal");
        AudioManager.Play(AudioClipType.EquipItem);
    }
}
