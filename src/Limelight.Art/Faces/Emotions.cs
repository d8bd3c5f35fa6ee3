using Limelight.Art.Pictures;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Faces;

/// <summary>The faces that the make-up desks offer, and the one that a doll has without them.</summary>
public static class Emotions
{
    static readonly Color
        Hazel = Color.Hex("#C98A2E"), Chestnut = Color.Hex("#9A5228"), Emerald = Color.Hex("#2FB877"),
        Sapphire = Color.Hex("#3C96F0"), Storm = Color.Hex("#8FA3C4"), Rose = Color.Hex("#F0648E"),
        Ruby = Color.Hex("#DC1638"), Wine = Color.Hex("#951C55"), Nude = Color.Hex("#CF6F66"), Smoke = Color.Hex("#2E1B3CE0");

    public static readonly Face
        Plain = new("Plain"),
        SunKissed = new("Sun-kissed")
        {
            Eyes = Eye.Smiling, Iris = Teal, Shadow = (Gold.WithAlpha(.7f), Orange.WithAlpha(.7f)),
            Mouth = Mouth.Grin, Lips = Color.Hex("#FA6A55"), Blush = Color.Hex("#FF703C60"), Extras = c => c.Freckles(),
        },
        Glamour = new("Glamour")
        {
            Eyes = Eye.Almond, Iris = Emerald, Lashes = Lashes.Winged, Shadow = (Gold, Cocoa), Brows = Brow.Arched,
            Mouth = Mouth.Full, Lips = Ruby, Extras = c => c.BeautySpot(),
        },
        Bright = new("Bright-eyed")
        {
            Iris = Sapphire, Brows = Brow.High, Shadow = (Peach.WithAlpha(.5f), Pink.WithAlpha(.5f)),
            Lips = Rose, Extras = c => c.Flush(),
        },
        TeamSpirit = new("Team spirit")
        {
            Eyes = Eye.Fierce, Iris = Hazel, Brows = Brow.Bold, Mouth = Mouth.Grin, Lips = Nude,
            Extras = c => c.Stripes(Blue, Red),
        },
        Frost = new("Frost")
        {
            Eyes = Eye.Almond, Iris = Sky, Lashes = Lashes.Long, Shadow = (Ice, Blue), Lips = Color.Hex("#D982C4"),
            Blush = Color.Hex("#FF5C8570"),
            Extras = c => c.Mirrored(0, half => half.Snowflake(140, 372, 18).Snowflake(106, 382, 9).Gem(170, 342, 4, Ice)),
        },
        Poised = new("Poised")
        {
            Eyes = Eye.Sultry, Iris = Chestnut, Lashes = Lashes.Winged, Shadow = (Peach.WithAlpha(.5f), Cocoa.WithAlpha(.7f)),
            Brows = Brow.Straight, RaisedBrow = Brow.Arched, Lips = Color.Hex("#BC4656"), Blush = Color.Hex("#E0605030"),
        },
        Smoky = new("Smoky")
        {
            Eyes = Eye.Fierce, Iris = Storm, Lashes = Lashes.Doll, Shadow = (Smoke, Smoke), Brows = Brow.Bold,
            RaisedBrow = Brow.Arched, Mouth = Mouth.Smirk, Lips = Color.Hex("#6E1A58"), Blush = Plum.WithAlpha(.2f),
            Extras = c => c.Motif(Star(-138, 372, 18), Ink),
        },
        Pixie = new("Pixie dust")
        {
            Iris = Violet, Glint = Glint.Star, Lashes = Lashes.Long, Shadow = (Mint, Violet), Brows = Brow.High,
            Lips = HotPink, Extras = c => c.Glitter(Lemon).Motif(Sparkle(0, 222, 17), Lilac),
        },
        Blushing = new("Blushing bride")
        {
            Eyes = Eye.Doe, Iris = Hazel, Lashes = Lashes.Long, Shadow = (Cream.WithAlpha(.8f), Pink.WithAlpha(.8f)),
            Mouth = Mouth.Full, Lips = Rose, Blush = Color.Hex("#FF5C8568"), Extras = c => c.Gems(Cream),
        },
        Dreaming = new("Dreaming")
        {
            Eyes = Eye.Asleep, Lashes = Lashes.Doll, Shadow = (Lavender.WithAlpha(.7f), Lilac),
            Extras = c => c.Motif(Motifs.Moon.Placed(118, 362, .36f), Gold).Motif(Star(-134, 380, 11), Gold),
        },
        Cheeky = new("Cheeky wink")
        {
            Winks = true, Iris = Emerald, Lashes = Lashes.Long, Shadow = (Peach, HotPink.WithAlpha(.7f)), Brows = Brow.High,
            RaisedBrow = Brow.Soft.Moved(0, 12), Mouth = Mouth.Grin, Lips = HotPink,
            Extras = c => c.Motif(Star(146, 362, 14), Gold),
        },
        Sweetheart = new("Sweetheart")
        {
            Iris = Color.Hex("#F0559E"), Glint = Glint.Heart, Lashes = Lashes.Doll, Shadow = (Blush, HotPink),
            Brows = Brow.Wistful, Mouth = Mouth.Kiss, Lips = Red,
            Extras = c => c.Mirrored(0, half => half.Motif(Heart(128, 378, 14), HotPink)),
        },
        Giggles = new("Giggles")
        {
            Eyes = Eye.Laughing, Lashes = Lashes.Long, Brows = Brow.High, Mouth = Mouth.Laugh,
            Blush = Color.Hex("#FF5C8578"), Extras = c => c.Flush(),
        },
        Mermaid = new("Mermaid")
        {
            Eyes = Eye.Almond, Iris = Teal, Gaze = 9, Lashes = Lashes.Doll, Shadow = (Mint, Teal), Brows = Brow.Arched,
            Mouth = Mouth.Full, Lips = Coral, Extras = c => c.Gems(Mint).Gem(0, 226, 8, Mint).Gem(0, 208, 4.5f, Cream),
        },
        Lightning = new("Lightning")
        {
            Eyes = Eye.Sultry, Iris = Gold, Lashes = Lashes.Winged, Shadow = (HotPink, Violet), Brows = Brow.Bold,
            Mouth = Mouth.Laugh, Lips = Wine, Extras = c => c.Motif(Motifs.Bolt.Placed(100, 348, .62f), Gold),
        },
        Starlight = new("Starlight")
        {
            Eyes = Eye.Sultry, Iris = Sapphire, Gaze = -9, Lashes = Lashes.Doll, Shadow = (Silver, Navy), Brows = Brow.Arched,
            Mouth = Mouth.Smirk, Lips = Berry, Extras = c => c.Glitter(Silver),
        },
        Kitten = new("Kitten")
        {
            Iris = Lime, Lashes = Lashes.Winged, Shadow = (Blush.WithAlpha(.6f), Pink), Lips = Rose, Extras = c => c.Whiskers(),
        },
        Meadow = new("Meadow")
        {
            Eyes = Eye.Doe, Iris = Chestnut, Gaze = 8,
            Shadow = (Lemon.WithAlpha(.8f), Green.WithAlpha(.6f)), Brows = Brow.Wistful,
            Lips = Coral,
            Extras = c => c.Mirrored(0, half => half
                .Daisy(142, 370, 16, White).Daisy(112, 383, 9, Pink).Daisy(169, 346, 8, Lilac)),
        };
}
