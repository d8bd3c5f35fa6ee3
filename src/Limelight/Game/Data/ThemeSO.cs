namespace Limelight.Game.Data;

/// <summary>The themes of the shows. The first five are the basic ones, played in order.</summary>
public sealed class ThemeSO(IEnumerable<ThemeSO.ThemeInfor> rows)
{
    public readonly List<ThemeInfor> themes = [.. rows];

    public List<string> themeName => themes.ConvertAll(theme => theme.themeName);

    public Texture? GetIcon(string themeName) => themes.Find(theme => theme.themeName == themeName)?.themeIcon;

    public sealed record ThemeInfor(Texture themeIcon, string themeName);
}
