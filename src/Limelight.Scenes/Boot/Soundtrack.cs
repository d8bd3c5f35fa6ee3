/*
 * Pairs each kind of sound listed here with the clips that may be played for it, and BootScene
 * hands the table to the AudioManager. ItemCondition is the one kind with several clips, which run
 * from bad through medium to perfect.
 */
using Limelight.Art.Sound;

namespace Limelight.Scenes.Boot;

/// <summary>What each kind of sound sounds like.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Each call builds a new table with new lists, so a change to one leaves the next untouched.
    /// </summary>
    public static DictionaryLite<AudioClipType, List<AudioClip>> ByKind() => new()
    {
        { AudioClipType.BGMusic, [Music.Dressing] },
        { AudioClipType.CatwalkShow, [Music.Catwalk] },
        { AudioClipType.EquipItem, [Sounds.EquipItem] },
        { AudioClipType.ButtonClick, [Sounds.ButtonClick] },
        { AudioClipType.CollectCoin, [Sounds.CollectCoin] },
        { AudioClipType.ShowResult, [Sounds.ShowResult] },
        { AudioClipType.ShowReward, [Sounds.ShowReward] },
        { AudioClipType.EquipFail, [Sounds.EquipFail] },
        { AudioClipType.TapVote_13, [Sounds.LowVote] },
        { AudioClipType.TapVote_45, [Sounds.HighVote] },
        { AudioClipType.Clap, [Sounds.Clap] },
        { AudioClipType.TimeUp, [Sounds.TimeUp] },
        { AudioClipType.ItemCondition, [Sounds.ReviewBad, Sounds.ReviewMedium, Sounds.ReviewPerfect] },
    };
}
