/*
 * Builds the menu screen for content packs and wires it to the loader that fills it. Build first
 * sets up a studio, whose camera draws a coach into a render target, then lays out the panels that
 * show that picture, the pack cards and the skins. Next it hands the loader the containers, the
 * hidden templates and the coach's renderer, and lastly connects the events. Showing the screen
 * starts the loader and the studio; hiding it stops only the studio.
 */
using Coachline.Content.Coaches;
using Coachline.Content.Menu;

namespace Coachline.Content.Downloads;

/// <summary>The menu's screen of content packs: their cards, the skins of those downloaded, and a coach to try them on.</summary>
public static class DownloadsScreen
{
    public const string ViewName = "Downloads";

    /// <summary>
    /// Used when the settings name no content list, so that the screen has a list to read even
    /// without a server.
    /// </summary>
    private const string ShippedList = "embedded:Downloads/List";

    public static void AddTo(MenuFrame menu)
    {
        // Build has to come first, since it creates the screen and the back button that the last
        // line ties together.
        menu.Screens.With(Build(menu.Scene, out var screen, out var back));
        menu.Corner.With(Ui.RoundButton(Icons.Package, MenuFrame.Opens(ViewName)).Named("MenuDownloads"));
        back.Calling(MenuFrame.Leaves(screen));
    }

    /// <summary>Returns what goes on the menu's canvas, and adds the preview coach to the scene, out of sight.</summary>
    public static SceneObject Build(Scene scene, out NamedView screen, out Button back)
    {
        var preview = new RenderTarget(1200, 680);
        // The studio comes before the layout and the loader because both depend on it: one shows
        // its picture, the other receives the coach's renderer.
        var studio = AddStudio(scene, preview, out var coach);
        screen = Ui.Screen(Menus.Category, ViewName, "Downloads", out back, Ui.Row(
            Ui.Panel(
                Ui.Row(Ui.Text("Packs", Theme.Overline).Growing(), Ui.IconButton(Icons.Reset, size: 32).As(out var reload)).Unstretched(),
                Ui.Text("PackListFailed", Theme.Caption).Wrapped().Hidden().As(out var failure),
                Ui.Scroll(Ui.Column().Spaced(Theme.SmallGap).As(out var cards)),
                FontTest(out var tryFont, out var fontSample)).Wide(420),
            Ui.Panel(
                Ui.Picture().Set(image => (image.Texture, image.Radius) = (preview, Theme.Radius)).Growing(),
                Ui.Text("PackSkins", Theme.Overline),
                Ui.Group(Ui.Scroll(Ui.Grid(168, 96).As(out var skins))).Tall(112)).Growing()));

        // A hidden template. Its picture, icon and label are captured here because the loader is
        // given each of them separately, beside the template itself.
        var skin = Ui.CardButton(
            Ui.Picture().Set(image => image.Radius = Theme.TinyGap).Growing().As(out var skinPicture),
            Ui.Row(Ui.Icon(null, 18).As(out var packPicture), Ui.Label("", Theme.Strong).Verbatim().Growing().As(out var skinName))
                .Spaced(Theme.SmallGap)).Named("Skin").Hidden();
        var card = Card();
        var loading = Ui.Text("PacksLoading", Theme.Caption).Hidden();

        // Nothing is fetched before the player first opens the screen.
        var holder = Ui.Group(screen, card, skin, loading).Named("Content packs");
        // Containers and templates go in together: cards belong in the left-hand column and skins
        // in the grid under the preview. If the list cannot be had, the callback reveals the
        // caption that was laid out hidden.
        var loader = holder.Add(new Mo_GW_DLCLoader
        {
            Enabled = false,
            dlcListUrl = ServiceSettings.Text("contentList") is { Length: > 0 } list ? list : ShippedList,
            fontDownloadUrl = ServiceSettings.Text("fontBundle"),
            rootDLCContainer = cards.Transform,
            dlcPrefab = card,
            rootAssetContainer = skins.Transform,
            assetPrefab = skin,
            loadingText = loading.Owner,
            assetImage = skinPicture,
            assetCategoryImage = packPicture,
            assetNameText = skinName,
            availableColor = Theme.Card,
            downloadedColor = Theme.Good.WithAlpha(0.14f),
            testMesh = coach,
            txtTextMesh = fontSample,
            onListFailed = { () => failure.Owner.SetActive(true) },
        });
        loader.onAssetsLoaded.Add(loader.ShowDLC);
        // A finished download goes through the same Init as the reload button, so both refresh the
        // screen along one path.
        loader.onPackDownloaded.Add(loader.Init);
        reload.Calling(loader.Init);
        tryFont.Calling(loader.FontDownload);
        screen.OnShow.Add(() =>
        {
            // Setting this again on later visits changes nothing, as hiding the screen does not
            // clear it. ShowDLC, by contrast, is called at each visit.
            loader.Enabled = true;
            loader.ShowDLC();
            studio.SetActive(true);
        });
        screen.OnHidden.Add(() => studio.SetActive(false));
        return holder;
    }

    private static Mo_GW_DLC Card()
    {
        var card = Ui.Card(
            Ui.Row(
                Ui.Icon(null, 84).Set(image => image.Radius = Theme.Radius).As(out var photo),
                Ui.Column(
                    Ui.Label("", Theme.Heading).Verbatim().As(out var name),
                    Ui.Label("", Theme.Caption).Verbatim().Wrapped().AtMost(height: 76).As(out var description)).Spaced(2).Growing()),
            Ui.Row(
                Ui.Meter(Theme.Good).Growing().As(out var bar),
                Ui.Label("", Theme.Caption).As(out var percentage),
                Ui.PrimaryButton("PackDownload", icon: Icons.Download).Tall(38).As(out var download)).Unstretched().AtLeast(0, 20))
            .Named("Pack").Hidden();
        // The component sits on the card's own object and holds its widgets, so whoever has the
        // pack can fill in the card without searching for its parts.
        var pack = card.Owner.Add(new Mo_GW_DLC
        {
            image = photo,
            background = card.Require<Image>(),
            nameText = name,
            descText = description,
            progressBar = bar,
            progressText = percentage,
            downloadButton = download,
        });
        download.Calling(pack.Download);
        return pack;
    }

    /// <summary>For whoever runs a content server; without the address of a font bundle it is not shown.</summary>
    private static StackLayout FontTest(out Button button, out Image sample) =>
        Ui.Row(Ui.Button("PackTryFont").As(out button), Ui.Picture().Growing().As(out sample))
            .Set(row => row.Owner.SetActive(ServiceSettings.Text("fontBundle").Length > 0));

    private static SceneObject AddStudio(Scene scene, RenderTarget picture, out MeshRenderer coach)
    {
        // The camera draws this layer alone, and SetLayerDeep puts the studio on it at the end.
        // Children added after that call would have to be given the layer themselves.
        Layer layer = "Preview";
        var design = GrandTourPack.Coach;
        var studio = scene.Add("Pack preview", new Vector3(0, 300, 0));
        // Off from the start, so the preview costs no drawing until the screen is shown.
        studio.SetActive(false);

        var turntable = studio.AddChild("Turntable", eulerAngles: new Vector3(0, -62, 0));
        var paint = Paints.Lacquer(Color.White, Liveries.Skin(design, 0, sharpness: 0.5f));
        coach = turntable.AddChild("Body").Show(new Coachwork(design, paint, isCoarse: true).ClosedShell());
        turntable.AddChild("Wheels").Show(mesh =>
        {
            CompanyCoaches.DrawWheels(mesh, design);
            mesh.Cylinder(Surface.Matt(0x3A465C), new Vector3(0, -0.2f, 0), Vector3.Zero, design.Length * 0.58f, 64);
        });

        var eye = studio.AddChild("Camera", new Vector3(0, 3.4f, 19));
        // Both points are relative to the studio, so the view survives moving it. From 3.4 m up
        // and 19 m away, aiming at a height of 1.25 m tilts the camera down by about 6.5 degrees.
        eye.Transform.LocalRotation = Quaternion.LookRotation(new Vector3(0, 1.25f, 0) - eye.Transform.LocalPosition);
        eye.Add(new Camera
        {
            Target = picture,
            FieldOfView = 24,
            FarClip = 200,
            Layers = LayerMask.Of(layer),
            Backdrop = Backdrop.Color,
            BackgroundColor = Color.Hex(0x1B2538),
        });
        studio.SetLayerDeep(layer);
        return studio;
    }
}
