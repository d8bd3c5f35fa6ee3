/*
 * Lays out the title screen from back to front: stage, spotlights, three portraits, twinkles, and
 * then the logo, the texts and the bar. Build returns the LoadSceneSystem that owns the bar, and
 * BootScene gives it to the game manager. The stage and the logo are ordered from the Workshop
 * here, while each portrait is ordered by its own ShowWhenMade and stays hidden until it has been
 * made.
 */
using Limelight.Scenes.Widgets;
using Orvik.Core;

namespace Limelight.Scenes.Boot;

/// <summary>The title picture and its bar.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// This lies above the notices at 90 and below the ad view at 150, so a notice cannot cover the
    /// loading screen but an ad can.
    /// </summary>
    public const int Order = 100;

    public static LoadSceneSystem Build(Node scene)
    {
        var screen = scene.ScreenCanvas("Loading", Order);
        screen.BlocksPointer = true;

        // The title's largest pictures are painted on workers while the rest of the game is set up.
        Workshop.Prepare(screen.Add(new Image { Sprite = TitleArt.Stage }));
        Spotlights(screen);
        // Later children are drawn over earlier ones, so Belle comes last to stand in front of the
        // other two.
        Present(screen, CoverGirls.Rocker, x: -290, y: -110, height: 1000);
        Present(screen, CoverGirls.Sunny, x: 310, y: -110, height: 1000);
        Present(screen, CoverGirls.Belle, x: 0, y: -150, height: 1150);
        screen.Twinkles((-440, 250, 60), (420, 330, 80), (-330, 400, 40), (470, 40, 44), (-470, -330, 70), (450, -380, 80),
            (-400, 850, 50), (380, 880, 40));

        var logo = screen.Picture("Logo", Lettering.Logo, 1000, 375).At(Anchor.Top, 0, -290);
        Workshop.Prepare(logo);
        logo.Node.Add(new Pulse { swell = .012f, seconds = 2.4f });
        screen.Heading("Motto", "Dress up. Walk out. Shine!", 50, 900).At(Anchor.Top, 0, -510);

        screen.Heading("Status", "Getting the runway ready...", 38, 800).At(Anchor.Bottom, 0, 110);
        // The bar's height is counted from the middle of the screen. Taking away half the screen's
        // height puts it 190 above the lower edge.
        var bar = screen.ProgressBar("Bar", Palette.Gold, 800, 64, y: 190 - Screen.Centre.Y);
        var version = screen.Heading("Version", "", 28, 500).Aligned(TextAlign.Left);
        version.Box.Pinned(Anchor.BottomLeft, 24, 16).Add(new EnvironmentInfo { text = version });
        return screen.Add(new LoadSceneSystem { fillBar = bar });
    }

    // A portrait is made on a worker, so that the screen is up at once, and joins it when it is ready.
    static void Present(UiNode screen, Photograph portrait, float x, float y, float height)
    {
        // ShowWhenMade sits on the screen and not on the picture, since the picture is switched
        // off and has to be switched on from outside.
        var picture = screen.Picture(portrait.Name, portrait, height).At(x, y).Hidden();
        picture.Node.Add(new FadeIn { image = picture });
        screen.Add(new ShowWhenMade { picture = picture });
    }

    /// <summary>
    /// The lamps mirror each other: those at -560 and 560 lean 22 and -22, so the beams cross
    /// towards the middle.
    /// </summary>
    static void Spotlights(UiNode screen)
    {
        (float X, float Lean, Color Color)[] lamps =
            [(-560, 22, Palette.Lavender), (-200, 5, Palette.Cream), (200, -5, Palette.Cream), (560, -22, Palette.Lavender)];
        // The index sets the beams' phases to 0, .3, .6 and .9, so that they do not sway in step.
        foreach (var (index, (x, lean, color)) in lamps.Index())
        {
            var beam = screen.Box("Beam", 640, 1900).Pinned(Anchor.Top, x, 60);
            beam.Add(new Image { Sprite = TitleArt.Beam, Color = color.WithAlpha(.6f) });
            beam.Add(new Sway { lean = lean, degrees = 8, seconds = 5, phase = index * .3f });
        }
    }
}
