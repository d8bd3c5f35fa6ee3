namespace Limelight.Game.Data;

/// <summary>The player's whole progress, as it is stored. Change it through <see cref="UserDataService"/>.</summary>
public sealed class UserData : ProjectSingleton<UserData>
{
    public const string Key = "UserData";

    /// <summary>Shows played through to the results; 0 all through the first.</summary>
    public int playCount;
    public int gold = 500;
    public int star;
    public int music = 1;
    public int sound = 1;
    public bool hasCompletedBasicTheme;
    public bool canSkip;
    public List<string> unlockedItems = [];
    public List<string> playedTheme = [];
    public int customizationID = -1;
    public int effectID = -1;

    /// <summary>Brings back into range what no game would have saved, and says whether there was any such thing.</summary>
    public bool Mend()
    {
        var found = (playCount, gold, star, music, sound);
        (playCount, gold, star) = (Count(playCount), Count(gold), Count(star));
        (music, sound) = (Math.Clamp(music, 0, 1), Math.Clamp(sound, 0, 1));
        return found != (playCount, gold, star, music, sound);

        // Far enough from the end of the integers that no winnings can carry it round to below zero.
        static int Count(int number) => Math.Clamp(number, 0, int.MaxValue / 2);
    }
}
