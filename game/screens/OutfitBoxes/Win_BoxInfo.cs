namespace Tarqoon;

/// <summary>The view of <see cref="Win_BoxInfo"/>.</summary>
public sealed class Win_BoxInfoBind : UIBindMonBehaviour
{
    /// <summary>The button over the closed box.</summary>
    public SceneObject BoxImage = null!;

    public SceneObject SmallBox = null!;
    public SceneObject BigBox = null!;
}

/// <summary>A closed outfit box, opened with the outfits in it, which waits for a tap.</summary>
public sealed class Win_BoxInfo : UIFormLogicBindBehaviour<Win_BoxInfoBind>
{
    private readonly List<DressInfo> list = [];
    private Animator? m_Animator;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Animator = Object.GetInChildren<Animator>();
    }

    /// <summary>A second box adds its outfits to those of the first.</summary>
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var outfits = (List<DressInfo>)userData!;
        list.AddRange(outfits);
        ShowModel(BindMonBehaviour.SmallBox, outfits.Count == Lauch.App.BoxSmallDressCount);
        ShowModel(BindMonBehaviour.BigBox, outfits.Count == Lauch.App.BoxBigDressCount);
        BindMonBehaviour.BoxImage.SetActive(true);
    }

    protected override void OnClose()
    {
        base.OnClose();
        list.Clear();
    }

    protected override void OnClick(string name, Button btnNode)
    {
        if (name != "BoxImage")
        {
            base.OnClick(name, btnNode);
            return;
        }

        m_Animator?.SetTrigger("Open");
        BindMonBehaviour.BoxImage.SetActive(false);
        Lauch.UI.OpenUIForm<Win_BoxInfo2>(list);
    }

    private void ShowModel(SceneObject model, bool isShown)
    {
        model.SetActive(isShown);
        if (isShown)
        {
            m_Animator = model.GetInChildren<Animator>();
        }
    }
}
