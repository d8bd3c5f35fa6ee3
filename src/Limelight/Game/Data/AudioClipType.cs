namespace Limelight.Game.Data;

/// <summary>Sounds are asked for by kind; the scene says what each kind sounds like.</summary>
public enum AudioClipType
{
    EquipItem, ButtonClick, CollectCoin, ShowResult, ShowReward, EquipFail, CatwalkShow, TapVote_13, TapVote_45, Clap,
    TimeUp, BGMusic, ItemCondition,
}
