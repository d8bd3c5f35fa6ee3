namespace Limelight.Services.Analytics;

/// <summary>The milestones of a player's first show, as <see cref="MyGAManager"/> numbers them.</summary>
static class CheckPoints
{
    public const int Lobby = 1;
    public const int StartHint = 2, EquipHint = 3, ColourHint = 4, LookHint = 5, GoToHairHint = 6, HairHint = 7;
    public const int GoToMakeUpHint = 8, MakeUpHint = 9, GoToShowHint = 10;
    public const int ReadyForShow = 11;

    /// <summary>That of the first of the last three walks; the other two have the next ones.</summary>
    public const int FirstWalk = 12;

    public const int WalksOver = 15, Podium = 16, BackInLobby = 17;
}
