/*
 * Builds the dialog that lists returned drivers, and gives Mo_DriverReturn the column to fill and
 * a template for its lines. The column sits in a scroll of limited height, so a long list doesn't
 * stretch the dialog. Line builds a row with a face, a name and a sum, and adds the component that
 * holds them.
 */
namespace Coachline.Content.Menu;

/// <summary>The drivers who have just come back, with what each has earned.</summary>
public static class ReturnedDrivers
{
    public static void AddTo(MenuFrame menu)
    {
        var view = Ui.Dialog(Menus.Category, "Driver-Return", Ui.Panel(
            Ui.Emblem(Icons.Driver, color: Theme.Good),
            Ui.Text("DriversBackTitle", Theme.Title).Centered(),
            Ui.Text("DriversBackText").Colored(Theme.Muted).Wrapped().Centered(),
            Ui.Scroll(Ui.Column().Spaced(Theme.SmallGap).As(out var lines)).AtMost(height: 280),
            Ui.Actions(Ui.PrimaryButton("DriversBackDone").Shortcut(Key.Enter, Key.Escape).As(out var done))).Centered());
        done.Calling(view.Hide);
        // Tied to OnHide and not to the button, so it also runs when something else hides the
        // dialog. Without a Mo_Jobs instance the call is skipped.
        view.OnHide.Add(() => Mo_Jobs.ins?.DisableShowingAds());

        var holder = Ui.Group(view).Named("Returned drivers");
        holder.Add(new Mo_DriverReturn { driverPrefab = new Template(Line), returnedDrivers = lines.Transform });
        menu.Dialogs.With(holder);
    }

    private static SceneObject Line()
    {
        var line = Ui.Row(
            Ui.Icon(null, 48).As(out var face),
            Ui.Label("", Theme.Strong).Verbatim().Growing().As(out var name),
            Ui.Price(out var coin, out var money, Theme.Heading with { Color = Theme.Good })).Padded(Theme.Gap, 0).Tall(64)
                .Backed(Theme.Card);
        line.Owner.Add(new Mo_DriverReturnLine { imgDriver = face, txtDriverName = name, txtTotalMoney = money, imgMoney = coin });
        return line.Owner;
    }
}
