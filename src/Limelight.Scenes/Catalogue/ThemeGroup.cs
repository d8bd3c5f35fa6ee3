namespace Limelight.Scenes.Catalogue;

/// <summary>Themes that ask for the same look. An item is scored by group; a new player meets the first five in order.</summary>
[Flags]
public enum ThemeGroup
{
    None = 0,
    Beach = 1 << 0,
    Ball = 1 << 1,
    School = 1 << 2,
    Sport = 1 << 3,
    Winter = 1 << 4,
    Office = 1 << 5,
    Rock = 1 << 6,
    FairyTale = 1 << 7,
    Wedding = 1 << 8,
    Pyjama = 1 << 9,
}
