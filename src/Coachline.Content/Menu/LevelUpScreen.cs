/*
 * Builds the level-up celebration from two parts: a 3D stage with its own camera, and a view with
 * the company's name and value. Mo_CompanySuccess receives the labels, the headquarters templates
 * and the pivot they belong on. The stage lies outside the view, so the view's show and hide
 * events switch it on and off.
 */
namespace Coachline.Content.Menu;

/// <summary>The celebration of a new level: the new headquarters turn on a stage of their own, under confetti.</summary>
public static class LevelUpScreen
{
    private const float FacingTheSun = 205;

    /// <summary>Beyond the sight of the depot's camera.</summary>
    private static readonly Vector3 StagePlace = new(0, 0, 2500);

    public static void AddTo(MenuFrame menu)
    {
        // Hidden from the start, which also keeps the camera under it from drawing until the view
        // is shown.
        var stage = menu.Scene.Add("Level Stage", StagePlace).Hidden();
        var pivot = stage.AddChild("Pivot", eulerAngles: new Vector3(0, FacingTheSun, 0)).Transform;
        var camera = stage.AddChild("Camera", eulerAngles: new Vector3(14, 175, 0));
        // The far clip of 400 falls well short of the 2500 to the depot, so the depot stays out of
        // this picture too.
        camera.Add(
            new Camera { Depth = 1, FieldOfView = 30, FarClip = 400, Backdrop = Backdrop.Color, BackgroundColor = Color.Hex(0x27477F) });
        // Distances are multiples of the base radius of 20: the camera starts at 92 and may move
        // between 60 and 120. All models share that radius, so one setting frames every level.
        camera.Add(new Mo_SmoothCameraOrbit
        {
            target = pivot,
            targetOffset = new Vector3(0, -Headquarters.Radius * 0.26f, 0),
            distance = Headquarters.Radius * 4.6f,
            minDistance = Headquarters.Radius * 3,
            maxDistance = Headquarters.Radius * 6,
            yMinLimit = 8,
            yMaxLimit = 40,
            autoRotateSpeed = 0.06f,
        });

        var view = Ui.View(Menus.Category, Mo_CompanySuccess.ViewName,
            Ui.Scrim(Anchor.Top, 260),
            Ui.Scrim(Anchor.Bottom, 160),
            Celebrations.Confetti(),
            Ui.Column(Ui.Label("", Theme.Display).Colored(Theme.Accent).As(out var header), Ui.Text("NewHeadquarters", Theme.Strong))
                .Spaced(0).Pinned(Anchor.TopLeft, 2 * Theme.Margin, Theme.Margin),
            Ui.Panel(Ui.Row(
                MenuParts.Logo(56),
                Ui.Column(Ui.Label("", Theme.Heading).Verbatim().As(out var name), Ui.Price(out var coin, out var value))
                    .Spaced(Theme.TinyGap).Centered().Growing(),
                Ui.PrimaryButton("CarryOn").Keyed(Key.Enter, Key.Escape).As(out var carryOn)).Spaced(16))
                .Padded(16).Wide(680).Pinned(Anchor.Bottom, 0, Theme.Margin));
        menu.Add(view, new Mo_CompanySuccess
        {
            txtHeader = header,
            txtCompanyName = name,
            txtCompanyValue = value,
            imgCompanyValue = coin,
            companies = Headquarters.ByLevel(),
            pivot3d = pivot,
        });

        view.OnShow.Add(() => stage.SetActive(true));
        view.OnHide.Add(() => stage.SetActive(false));
        // Leaving hides the view, and its OnHide then puts the stage away.
        carryOn.Calling(MenuFrame.Leaves(view));
    }
}
