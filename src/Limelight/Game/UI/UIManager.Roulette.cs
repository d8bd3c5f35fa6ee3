namespace Limelight.Game.UI;

// The theme is chosen beforehand; the roulette only flashes others on its way there, and then counts down.
public sealed partial class UIManager : IUsesRecipes
{
    const int Flashes = 6, FirstDigit = 3;
    const float FlashSeconds = .25f;

    /// <summary>The pictures of the digits 0 to 3.</summary>
    public required IReadOnlyList<Texture> cdSprs;

    public required Label themeNameTxt, gradingThemeNameTxt, randomThemeNameTxt;
    public required Image themeIconImg, randomThemeIconImg, countdownImg;

    List<ThemeSO.ThemeInfor> themeInfors = [];
    Tween? nextFlash, tScaleTimeImg;

    /// <summary>The digits are large pictures that no image shows until the count, so they are made with the scene.</summary>
    public void ListRecipes(ICollection<Recipe> recipes)
    {
        foreach (var digit in cdSprs) recipes.Add(digit);
    }

    public void LoadThemeName(IEnumerable<ThemeSO.ThemeInfor> themes) => themeInfors = [.. themes];

    public void SetIconTheme(Texture icon) => themeIconImg.Sprite = icon;

    public void SetInfor(string themeName) => randomThemeNameTxt.Text = themeName;

    public void StartFakeRandomTheme(ThemeSO.ThemeInfor theme)
    {
        nextFlash?.Kill();
        FakeRandomTheme(theme, theme, Flashes);
    }

    public void ShowStartIn(int i)
    {
        countdownImg.Sprite = cdSprs[i];
        countdownImg.Node.Scale = 1;
        tScaleTimeImg = countdownImg.Node.ScaleTo(0, 1).Eased(Ease.InQuad).Then(i > 0 ? () => ShowStartIn(i - 1) : CloseRoulette);
    }

    public void StopStartIn()
    {
        countdownImg.Node.Scale = 0;
        tScaleTimeImg?.Kill();
    }

    void FakeRandomTheme(ThemeSO.ThemeInfor target, ThemeSO.ThemeInfor last, int switchCount)
    {
        var shown = switchCount > 0 ? World.Random.Pick(themeInfors.FindAll(theme => theme != last)) : target;
        SetInfor(shown.themeName);
        randomThemeIconImg.Sprite = shown.themeIcon;
        if (switchCount > 0)
        {
            nextFlash = Tween.After(FlashSeconds, () => FakeRandomTheme(target, shown, switchCount - 1), Node);
            return;
        }
        ShowUI(UIType.SwitchThemeBtn);
        ShowStartIn(FirstDigit);
    }

    void CloseRoulette()
    {
        themeNameTxt.Text = gradingThemeNameTxt.Text = randomThemeNameTxt.Text;
        SetInfor("");
        HideUI([UIType.RandomTheme, UIType.SwitchThemeBtn]);
    }
}
