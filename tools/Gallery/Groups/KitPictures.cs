/*
 * Reads the public static properties of Icons by reflection and sets their sprites out in one
 * grid, so a new icon shows up without a change here.
 */
using System.Reflection;
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Tools.Gallery;

/// <summary>A contact sheet of the icons.</summary>
public sealed class KitPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures() => [Picture.InStudio("kit/icons", studio => ShowSprites(studio, AllIcons()))];

    /// <summary>
    /// OfType drops nulls and values of other types, so the class may hold properties that are not
    /// sprites.
    /// </summary>
    private static IEnumerable<Sprite> AllIcons() => typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => property.GetValue(null)).OfType<Sprite>();

    private static void ShowSprites(Studio studio, IEnumerable<Sprite> sprites)
    {
        var grid = Grid(8, new Vector2(160), 10, [.. sprites.Select(sprite => Tile(Colors.Muted, 160, Icon(sprite, 128)))]);
        studio.Add(Frame(0, 0, grid).With(new Canvas { ReferenceSize = studio.Engine.ScreenSize }));
    }
}
