namespace Vemo.RefGroup;

/// <summary>
/// While enabled it shows <see cref="True"/> and hides <see cref="Inverse"/>. Enabling it also hides <see cref="False"/>, for good.
/// </summary>
public sealed class Mo_RefLumet : Mo_RefBaseGroup
{
    public SceneObject[] True = [];
    public SceneObject[] Inverse = [];
    public SceneObject[] False = [];

    public override void SetActived(bool value)
    {
        if (value)
            Switch(False, false);
        Switch(Inverse, !value);
        Switch(True, value);
    }

    private static void Switch(SceneObject[] group, bool active)
    {
        foreach (var member in group)
            member.OrNull()?.SetActive(active);
    }
}
