namespace Coachline.Engine.Interface;

/// <summary>
/// The <see cref="NamedView"/>s of the open scenes. A name that no view has is passed over, since scenes differ in what they hold.
/// </summary>
public static class Views
{
    public static void Show(string category, string name) => Named(category, name).ForEach(view => view.Show());

    public static void Hide(string category, string name) => Named(category, name).ForEach(view => view.Hide());

    public static bool IsShown(string category, string name) => Named(category, name).Exists(view => view.IsShown);

    private static List<NamedView> Named(string category, string name) =>
        Stage.FindAll<NamedView>(includeInactive: true).FindAll(view => view.Category == category && view.Name == name);
}
