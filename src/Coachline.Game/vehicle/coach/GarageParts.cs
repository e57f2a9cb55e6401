namespace Coachline.Game.Vehicles;

/// <summary>Looks up what the garage sells, and mounts it on a coach. An id that names nothing gives its table's first entry.</summary>
internal static class GarageParts
{
    private const int FrontWheels = 2;

    public static Color Color(int id) => (Mo_DBAsset.ins?.GetColors()?.GetByID(id) as Mo_AssetColor)?.color ?? Engine.Rendering.Color.White;

    public static Texture? Skin(Mo_AssetVehicle model, int id) =>
        Mo_RM.GetSkinTexture(model.skinFolderName, Mo_DBAsset.ins?.GetSkins()?.GetByID(id).id ?? 0);

    public static Mo_AssetCustomization? Extra(int id) => Mo_DBAsset.ins?.GetCustomization()?.GetByID(id) as Mo_AssetCustomization;

    /// <param name="slots">The front pair first. Wheels on the left are mirrored.</param>
    /// <param name="frontTurn">How far the front pair is turned, in degrees.</param>
    public static void FitWheels(int id, IEnumerable<Transform> slots, float frontTurn = 0)
    {
        if (Mo_DBAsset.ins?.GetWheels()?.GetByID(id) is not Mo_AssetWheel design)
            return;

        foreach (var (index, slot) in slots.Index())
        {
            bool isFront = index < FrontWheels;
            var wheel = Mount(isFront ? design.Owner : design.backWheel.Prototype, slot).Transform;
            wheel.LocalEulerAngles = Vector3.Up * (isFront ? frontTurn : 0);
            wheel.LocalScale = new Vector3(slot.LocalPosition.X < 0 ? -1 : 1, 1, 1);
            wheel.Get<Mo_AssetWheel>()?.Remove();
        }
    }

    /// <summary>Puts a copy of a model on an anchor, in place of whatever was there.</summary>
    public static SceneObject Mount(SceneObject model, Transform anchor)
    {
        Clear(anchor);
        return model.Copy(anchor.Position, anchor.Rotation, anchor);
    }

    public static void Clear(Transform anchor) => anchor.GetChilds().ForEach(part => part.Owner.DestroyNow());
}
