/*
 * Lays out one card per outfit and widens them in turn from nothing to full width, then shows the
 * OK button. OnOpen creates the cards and times their tweens; OK closes the box window below and
 * then this one. PutCardsAway runs at both opening and closing, so that neither old cards nor a
 * pending call outlive their showing.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="Win_BoxInfo2"/>.</summary>
public sealed class Win_BoxInfo2Bind : UIBindMonBehaviour
{
    public SceneObject Btn_OK = null!;

    /// <summary>Has a grid layout.</summary>
    public SceneObject DressParent = null!;

    /// <summary>The template of a card.</summary>
    public SceneObject DressChild = null!;
}

/// <summary>Turns up a box's outfits one after another, over <see cref="Win_BoxInfo"/>, whose list it shares.</summary>
public sealed class Win_BoxInfo2 : UIFormLogicBindBehaviour<Win_BoxInfo2Bind>
{
    private const float FirstCardSeconds = 0.5f;
    private const float CardSeconds = 0.3f;

    private readonly List<Win_Box_Child> childList = [];
    /// <summary>
    /// After OnOpen this is the very list that Win_BoxInfo holds, so clearing it here empties it
    /// there too.
    /// </summary>
    private List<DressInfo> list = [];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Lauch.Entity.AddEntityGroup<Win_Box_Child>();
        // The grid takes its cell size from the template, so that a resized card needs no second
        // setting.
        BindMonBehaviour.DressParent.Require<GridLayout>().CellSize = BindMonBehaviour.DressChild.Require<CanvasRect>().Size;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Must not clear the list: on a reopening, the old list and the one handed over can be the
        // same object.
        PutCardsAway();
        list = (List<DressInfo>)userData!;
        BindMonBehaviour.Btn_OK.SetActive(false);
        foreach (var (i, outfit) in list.Index())
        {
            var card = Lauch.Entity.ShowEntity<Win_Box_Child>(
                "Win_Dress_Child", BindMonBehaviour.DressParent, BindMonBehaviour.DressChild, outfit);
            childList.Add(card);
            card.Object.LocalScale = new Vector3(0, 1, 1);
            // Card i starts at 0.5 + 0.3 * i seconds: three cards start at 0.5, 0.8 and 1.1, each
            // when the one before it is done.
            card.Object.ScaleTo(Vector3.One, CardSeconds).After(FirstCardSeconds + i * CardSeconds);
        }

        // Falls when the last card is fully open: 0.5 + 3 * 0.3 = 1.4 seconds for three cards. An
        // empty list shows the button after 0.5.
        CallLater(nameof(ShowBtn), FirstCardSeconds + list.Count * CardSeconds);
    }

    protected override void OnClose()
    {
        base.OnClose();
        list.Clear();
        PutCardsAway();
    }

    protected override void OnClick(string name, Button btnNode)
    {
        if (name != "Btn_OK")
        {
            base.OnClick(name, btnNode);
            return;
        }

        Lauch.UI.CloseUIForm<Win_BoxInfo>();
        CloseForm();
    }

    private void ShowBtn() => BindMonBehaviour.Btn_OK.SetActive(true);

    private void PutCardsAway()
    {
        // A call left over from an earlier showing would bring up the OK button before the new
        // cards are open.
        CancelCalls(nameof(ShowBtn));
        childList.Clear();
        Lauch.Entity.HideGroupEntity<Win_Box_Child>();
    }
}
