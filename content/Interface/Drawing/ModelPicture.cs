using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Interface;

/// <summary>Sprites that are pictures of 3D models, lit and outlined like the icons. Each is painted when first shown.</summary>
public static class ModelPicture
{
    /// <param name="turn">Degrees about y, as <see cref="Model.TurnY"/> counts them.</param>
    /// <param name="pitch">How far the view looks down, in degrees.</param>
    /// <param name="pixels">The picture's side; the default is sharp up to about 150 canvas units.</param>
    /// <param name="ink">The outline's width as a share of the side; a picture shown large wants less.</param>
    public static Sprite Of(Func<Model> model, float turn = 25, float pitch = 30, int pixels = 192, float ink = 0.03f) =>
        Sprite.FromPixels(pixels, pixels, () => ModelPainter.Paint(model().TurnY(turn).TurnX(-pitch).ToMesh(), pixels, ink));

    /// <summary>A picture of the meshes that are switched on in an object.</summary>
    public static Sprite Of(Func<SceneObject> model, float turn = 25, float pitch = 30, int pixels = 192, float ink = 0.03f) =>
        Of(() => Flatten(model()), turn, pitch, pixels, ink);

    private static Model Flatten(SceneObject root) =>
    [
        .. root.GetAllInChildren<MeshView>().Where(view => view.Mesh is not null).Select(view => new Model(view.Mesh!)
            .Painted((_, _, color) => color * view.Material.Tint)
            .Placed(view.Object.WorldMatrix)),
    ];
}
