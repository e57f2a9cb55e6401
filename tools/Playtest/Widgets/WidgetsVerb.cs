/*
 * Opens the gallery with the trolley in its world, waits for the chime, then works the controls
 * and photographs the open drop-down and each view in turn.
 */
using Coachline.Desktop;
using Coachline.Testing;

namespace Coachline.Playtest;

/// <summary>Photographs each page of the <see cref="WidgetGallery"/>.</summary>
public sealed class WidgetsVerb : IVerb
{
    public string Name => "widgets";

    public string Usage => "FOLDER [--size WxH]: a picture of every widget and icon";

    public int Run(Arguments arguments)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Size = arguments.Size });
        var chime = Trolley.AddTo(host.Open(WidgetGallery.Build));
        host.WaitUntil(() => chime.IsPlaying);
        string folder = Directory.CreateDirectory(arguments.Folder).FullName;

        host.Type("Company name", "Anadolu Ekspres");
        // Opens the list for its picture; choosing "High" afterwards finishes the selection before
        // the views are photographed.
        host.Click("Quality");
        host.SavePicture(Path.Combine(folder, "DropDown.png"));
        host.Click("High");
        foreach (string view in WidgetGallery.ViewNames)
        {
            Views.Show(WidgetGallery.Category, view);
            // Gives the view half a second of running time before its picture; it is hidden again
            // before the next one is shown.
            host.Run(0.5f);
            host.SavePicture(Path.Combine(folder, $"{view}.png"));
            Views.Hide(WidgetGallery.Category, view);
        }

        return 0;
    }
}
