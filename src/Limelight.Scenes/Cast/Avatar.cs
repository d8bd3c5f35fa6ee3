/*
 * Wraps a DollModel in a node and turns it into a character for the game's rules. The constructor
 * makes the doll, the point to look at and the effects; Standing may then place her, and AsPlayer,
 * AsRival or AsPreview adds the component that drives her. All three draw on Parts, which gathers
 * the doll's meshes, bones and item tables in the form that those components take.
 */
using Limelight.Art.Motion;
using Limelight.Scenes.Places;

namespace Limelight.Scenes.Cast;

/// <summary>A doll, made ready for the rules to dress and move her. One of the three methods gives her her part.</summary>
public sealed class Avatar
{
    /// <summary>
    /// The player's speed is divided by the fixed step before it is handed over: with a step of .02
    /// seconds, 2.4 becomes 120. A rival's goes to her agent as it stands.
    /// </summary>
    const float PlayerSpeed = 2.4f, RivalSpeed = 2.1f;

    /// <summary>Closer to the room's camera than this, furniture would fill the picture.</summary>
    const float ElbowRoom = 1.7f;

    readonly DollModel doll;
    readonly CharacterEffect effects;
    readonly Node aim;

    /// <summary>
    /// The aim is a child of the avatar's node beside the doll, so it travels with her but does not
    /// follow the movements of her bones. The feet are listed right before left.
    /// </summary>
    public Avatar(Node parent, string name)
    {
        Node = parent.Child(name);
        doll = new(Node.Child("Doll"));
        aim = Node.Child("Aim", Vector3.UnitY * CameraRig.AimHeight);
        effects = Node.Add(new CharacterEffect { body = doll[Bone.Root], foots = [doll[Bone.ToesR], doll[Bone.ToesL]] });
        doll.Animator.Stepped.Bind(effects.StepEffect);
    }

    public Node Node { get; }

    /// <summary>The bone that carries a slot's rigid items. They all agree on it.</summary>
    public static Bone BoneFor(ItemType slot) =>
        Items.Of(slot).Select(row => row.Model?.RigidOn).FirstOrDefault(bone => bone is not null) ?? Bone.Root;

    /// <summary>
    /// Copies the place's position and rotation once, so she does not follow if the place moves
    /// later. Returning the avatar lets a part be given in the same expression.
    /// </summary>
    public Avatar Standing(Node place)
    {
        (Node.Position, Node.Rotation) = (place.Position, place.Rotation);
        return this;
    }

    public Player AsPlayer(Joystick stick, Node view)
    {
        // ShowsOff may be added before the Player that it needs, because it looks for her only
        // when an event or a frame makes it ask.
        Node.Tag = Player.Tag;
        Node.Add(new ShowsOff());
        return Node.Add(new Player(Parts())
        {
            rb = Node.Add(new Body()),
            joystick = stick,
            rotationView = view,
            moveSpeed = PlayerSpeed / Clock.FixedStep,
            defaultLayer = LayerMask.Of(Layers.Obstacle),
            elbowRoom = ElbowRoom,
            particleSystems = Sparkles.On(doll),
        });
    }

    /// <param name="itemsBeforeSpa">How many items she wears before she thinks of her skin colour.</param>
    public Bot AsRival(int itemsBeforeSpa)
    {
        // The plate adds its own nodes under the avatar, and the bot receives only the root and
        // the two labels to fill.
        NamePlate plate = new(Node);
        return Node.Add(new Bot(Parts())
        {
            ramdonColor = true,
            canvas = plate.Root,
            nameTxt = plate.Name,
            titleTxt = plate.Title,
            agent = Node.Add(new NavAgent { Speed = RivalSpeed }),
            iskin = itemsBeforeSpa,
        });
    }

    public PreviewModel AsPreview(Node camera, Vector3 forCustomising, Vector3 forAchievements) =>
        Node.Add(new PreviewModel(Parts())
        {
            _camera = camera,
            _customizePos = forCustomising,
            _achievementPos = forAchievements,
        });

    /// <summary>
    /// Reads the live doll, so the parts belong to this avatar alone. Items without a model, or
    /// whose model carries nothing, are left out of the idle table, which is why the model can be
    /// read there without a check.
    /// </summary>
    CharacterParts Parts()
    {
        // One flat list of item types feeds both the bones and the contradictions. A type that no
        // outfitting slot names would be missing from both.
        var slots = Outfitting.Slots.SelectMany(slot => slot.itemTypes).ToList();
        return new()
        {
            anim = doll.Animator,
            characterEffect = effects,
            lookAt = aim,
            skinMesh = doll.Skin,
            emotionMesh = doll.Face,
            topMesh = doll.Camisole,
            botMesh = doll.Shorts,
            plainHair = doll.PlainHair,
            magicColliders = doll.ClothColliders,
            itemParent = new(slots.Select(slot => (slot, doll[BoneFor(slot)]))),
            contradictionItems = new(slots.Select(slot => (slot, Outfitting.Contradictions(slot)))),
            idleAnimTree = new(Items.All
                .Where(row => row.Model is { Carried: not Carrying.Nothing })
                .Select(row => (row.Type, (int)row.Model!.Carried))),
        };
    }
}
