/*
 * Registers the profit summary as a form and the boost pictures as named sprites. Summary builds
 * the frame of the list, with an empty column for the rows in bind.parent and a row template, made
 * by Source, in bind.childNode.
 */
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The profit summary and the icons of the boosts.</summary>
public sealed class ProfitPack : IContentPack
{
    private const float Width = 620;

    public void AddTo(NamedContent content)
    {
        content.Form(Summary());
        content.Sprite("Buff_Boost_Icon", BoostIcons.Boost);
        content.Sprite("Buff_BigBoost_Icon", BoostIcons.BigBoost);
        content.Sprite("Buff_Speed_Icon", BoostIcons.Speed);
    }

    private static SceneObject Summary() => Dialog<Win_AllProfit, Win_AllProfitBind>("AllProfit_Title", bind =>
    {
        // The template is stored but not placed in the column, so it doesn't show up as a row
        // itself.
        bind.childNode = Source();
        return Column(gap: 10,
            Surface(Skins.Tile(Colors.Gold), Width, 116,
                Row(gap: 16, Icon(Icons.Profit, 84), Value(TextStyle.Title).As(out bind.lb_name)).At(0, 3)),
            Column(gap: 6).As(out bind.parent),
            Text("AllProfit_Hint", TextStyle.Note.Wrapped, Width - 80));
    }, ribbon: Colors.Orange);

    /// <summary>
    /// At places by the centre and Pin by the edge: the texts run from 281 - 175 = 106 to 456, and
    /// the profit starts at 620 - 20 - 140 = 460.
    /// </summary>
    private static SceneObject Source() => Bound<AllProfitUIBind>(bind => Card(Width, 102,
        Tile(Color.Hex(0xFFE3A1), 82, Icon(null, 70).At(0, 1).As(out bind.icon)).Pin(Anchors.Left, 10, 3),
        Value(TextStyle.Body.Left, 350).At(Anchors.Left, 281, 19).As(out bind.lb_Name),
        Value(TextStyle.Note.Left, 350).At(Anchors.Left, 281, -14).As(out bind.lb_profitContent),
        Value(TextStyle.Heading.Right.In(Colors.Gain), 140).Pin(Anchors.Right, -20, 3).As(out bind.lb_profit)));
}
