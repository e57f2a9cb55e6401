/*
 * Defines the scene shown while another loads, and the posters it uses. Register has to run before
 * a poster is asked for. Build creates one Mo_Veltrane, passes it through the layout methods,
 * which store their controls in its fields, and attaches it to the canvas at the end. The target
 * scene's name must be set before Build, because it decides which poster is laid out first.
 */
namespace Coachline.Content.Shell;

/// <summary>What the player sees between two scenes: a poster, a tip and the progress.</summary>
public static class LoadingScene
{
    private const float Inset = 48;
    private const float FadeSeconds = 0.3f;
    private const float PosterRatio = 16 / 9f;

    /// <summary>
    /// Each word becomes part of two text keys: Fuel gives TipFuelHeader and TipFuelText. A new tip
    /// needs both texts.
    /// </summary>
    private static readonly string[] Tips =
        ["Doors", "Price", "Fuel", "Service", "Rest", "Lights", "Drivers", "Terminals", "Braking", "Gift"];

    public static SceneDefinition Definition { get; } = new(SceneNames.Loading, Build);

    /// <summary>The poster of the scene that is on its way.</summary>
    private static Sprite Poster => PosterOf(Mo_VeltraneBase.targetSceneName == SceneNames.Game ? SceneNames.Game : SceneNames.Menu);

    /// <summary>
    /// The paths end in the scene names, which PosterOf appends in the same way. Only these two are
    /// registered, so Poster falls back to the menu's for any target but the game.
    /// </summary>
    public static void Register()
    {
        Resources.Register(Mo_Veltrane.scenePreviewPath + SceneNames.Menu, TravelPoster.Sunset.Draw);
        Resources.Register(Mo_Veltrane.scenePreviewPath + SceneNames.Game, TravelPoster.Morning.Draw);
    }

    public static Sprite PosterOf(string sceneName) => Resources.Require<Sprite>(Mo_Veltrane.scenePreviewPath + sceneName);

    private static void Build(Scene scene)
    {
        ManagerSet.AddTo(scene);
        var camera = scene.Add("Camera");
        camera.Add(new Camera { Backdrop = Backdrop.Color });

        var loader = new Mo_Veltrane
        {
            config = Config(),
            audioListener = camera.Add(new AudioListener()),
            behaviorAfterLoad = Mo_VeltraneBase.BehaviorAfterLoad.ContinueAutomatically,
            fadeInDuration = FadeSeconds,
            fadeOutDuration = FadeSeconds,
        };
        // The arguments are evaluated from left to right, and each call fills in some of the
        // loader's fields. Adding the loader only afterwards means that it joins the scene with
        // its controls in place.
        var canvas = Ui.Canvas("Loading", 0, Backcloth(loader), Title(loader), Tip(loader), Progress(loader), Confirmation(loader));
        canvas.With(Ads.AdServices.LoadingSponsor());
        scene.Add(canvas.Owner).Add(loader);
    }

    private static Mo_LoadingScreenConfig Config() => new()
    {
        loadThreadPriority = LoadPriority.High,
        showSceneInfos = true,
        sceneInfos = [InfoOn(SceneNames.Menu), InfoOn(SceneNames.Game)],
        gameTips = [.. Tips.Select(tip => new Mo_LoadingTip { header = $"Tip{tip}Header", description = $"Tip{tip}Text" })],
    };

    /// <summary>
    /// The image name is the bare scene name, the same ending that Register puts after the preview
    /// path. The texts follow from it as well, so renaming a scene changes their keys.
    /// </summary>
    private static Mo_SceneInfo InfoOn(string scene) =>
        new() { sceneName = scene, imageName = scene, header = $"Loading{scene}Header", description = $"Loading{scene}Text" };

    /// <summary>The poster covers the window, and the shades keep its head and foot dark enough for text.</summary>
    private static SceneObject Backcloth(Mo_Veltrane loader)
    {
        loader.sceneInfoImage = Ui.Picture(Poster);
        // Covering keeps the ratio and lets the surplus hang over: in a window of 1024 by 768 the
        // poster is about 1365 wide and loses some 171 on each side.
        loader.sceneInfoImage.Owner.Add(new AspectFitter { Ratio = PosterRatio, Covers = true });
        return Ui.Group(loader.sceneInfoImage, Ui.Scrim(Anchor.Top, 260), Ui.Scrim(Anchor.Bottom, 240));
    }

    /// <summary>
    /// The assignments inside the argument list both store a label in the loader and pass it on to
    /// the column.
    /// </summary>
    private static StackLayout Title(Mo_Veltrane loader) => Ui.Column(
        Wordmark.Build(),
        loader.sceneInfoHeader = Ui.Label("", Theme.Heading).Shadowed(),
        loader.sceneInfoDescription = Ui.Label().Shadowed()).Spaced(2).Pinned(Anchor.TopLeft, Inset, 32);

    private static StackLayout Tip(Mo_Veltrane loader) => Ui.Column(
        loader.tipHeader = Ui.Label("", Theme.Heading).Colored(Theme.Accent),
        loader.tipDescription = Ui.Label().Wrapped()).Spaced(Theme.TinyGap).Wide(760).Pinned(Anchor.BottomLeft, Inset, 44);

    private static CanvasGroup Progress(Mo_Veltrane loader)
    {
        var caption = Ui.Text("LoadingProgress", Theme.Overline);
        caption.Owner.Add(new Mo_UIGraphicPulse { gfx = caption, defaultColor = Theme.Text, pulseColor = Theme.Muted });
        var block = Ui.Column(
            Ui.Row(caption.Growing(), loader.loadingText = Ui.Label("", Theme.Heading)),
            loader.progressBar = Ui.Meter()).Spaced(Theme.SmallGap).Wide(320).Pinned(Anchor.BottomRight, Inset, Inset);
        // The group sits on the whole block, so caption, figure and bar can fade as one.
        return loader.loadingCanvasGroup = block.Owner.Add(new CanvasGroup());
    }

    private static CanvasGroup Confirmation(Mo_Veltrane loader)
    {
        // The two are seen together while one fades into the other.
        const float AboveProgress = 48;
        var block = Ui.Row(Ui.Emblem(Icons.Check, 40), Ui.Text("LoadingDone", Theme.Heading))
            .Pinned(Anchor.BottomRight, Inset, Inset + AboveProgress);
        // It starts hidden, with a group of its own so that it can fade apart from the progress
        // block. Its bottom inset is 48 + 48 = 96.
        return loader.confirmationCanvasGroup = block.Hidden().Owner.Add(new CanvasGroup());
    }
}
