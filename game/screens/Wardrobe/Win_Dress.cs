/*
 * Runs the wardrobe screen: worn slots, tabs, a grid of owned outfits and a preview that turns.
 * OnInit collects the slots and tabs from the scene, and OnOpen creates the preview, registers for
 * changes of the worn outfits and fills the view. Choosing a tab goes through OnToggleChange,
 * which refills the grid and turns the preview. Drags reach this form through a DropComponent that
 * forwards them. Slots, tabs and outfit types are matched by position, so their order in the scene
 * must follow itemTypes.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="Win_Dress"/>.</summary>
public sealed class Win_DressBind : UIBindMonBehaviour
{
    /// <summary>Holds the preview, and is turned to turn it.</summary>
    public SceneObject ClienterParent = null!;

    public SceneObject ToggleParent = null!;
    public Win_DressScrollView Rvl = null!;
    public Label lb_AllPro = null!;
}

/// <summary>The wardrobe: the three slots, a tab of owned outfits for each, and the player's worker wearing them.</summary>
public sealed class Win_Dress : UIFormLogicBindBehaviour<Win_DressBind>, IDropReception
{
    public const int Columns = 5;

    private const int LeastCells = 30;
    private const float TurnSeconds = 0.2f;

    /// <summary>Degrees for each pixel of a drag.</summary>
    private const float angleSpeed = 1;

    /// <summary>
    /// The index into this array is also the index of the tab and of the slot. Slots are looked up
    /// by the enum's number as well, so that number must equal the type's position here.
    /// </summary>
    private static readonly DressType[] itemTypes = DataDress.DressTypeArray;

    private List<Toggle> toggles = [];
    private List<EquipmentInfoBind> equipmentInfoBinds = [];
    private ServeCharacterEntity? showHireEntity;
    private Vector2 lastPosition;
    private Tween? m_Turn;

    public DressType chooseItemType { get; private set; }

    private static DataDress Outfits => Lauch.Data.GetData<DataDress>();

    /// <summary>
    /// FindIndex gives -1 when no tab is on, and Max turns that into the first type.
    /// </summary>
    private DressType TypeOfTabThatIsOn => itemTypes[Math.Max(0, toggles.FindIndex(toggle => toggle.IsOn))];

    public void OnBeginDrag(PointerDrag drag) => lastPosition = drag.Position;

    public void OnDrag(PointerDrag drag)
    {
        // Turns by the movement since the last event, as lastPosition moves along: going from x
        // 100 to x 90 adds 10 degrees around the vertical axis.
        var turn = Rotations.FromAngles(new Vector3(0, (lastPosition.X - drag.Position.X) * angleSpeed, 0));
        var stand = BindMonBehaviour.ClienterParent;
        // Normalized on each step, because rounding errors from many small turns would otherwise
        // add up and distort the rotation.
        stand.LocalRotation = Quaternion.Normalize(turn * stand.LocalRotation);
        lastPosition = drag.Position;
    }

    public void OnEndDrag(PointerDrag drag)
    {
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        UIForm.IsFullScreenUI = true;
        equipmentInfoBinds = Object.GetAllInChildren<EquipmentInfoBind>(includeInactive: true);
        // The grid's cells also derive from EquipmentInfoBind and are found by the search. Left
        // in, they could shift the positions by which slots are matched to types.
        equipmentInfoBinds.RemoveAll(view => view is Win_Dress_ChildBind);
        toggles = Object.GetAllInChildren<Toggle>(includeInactive: true);
        toggles.ForEach(toggle => toggle.Changed += OnToggleChange);
        chooseItemType = TypeOfTabThatIsOn;
        Object.GetInChildren<DropComponent>(includeInactive: true)?.sendTarget = this;
    }

    protected override void OnPrepare()
    {
        base.OnPrepare();
        // Counts through CellsOf, as ShowScrollView does, so the padding places get cells too.
        BindMonBehaviour.Rvl.PrepareCells(CellsOf(chooseItemType).Count);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var stand = BindMonBehaviour.ClienterParent;
        showHireEntity ??= Lauch.Entity.ShowEntityFormConfig<ServeCharacterEntity>(
            "Hunter", stand, ServeCharacterData.Create(stand, isOwner: true, isShow: true, specialHireInfo: null));
        foreach (var type in itemTypes)
        {
            // Registering covers later changes, and the direct refresh below draws the state at
            // opening.
            Register(Outfits.GetWornKey(type), _ => OnDressUseChange(type));
            RefreshUseDressInfo(equipmentInfoBinds[(int)type], type);
        }

        ShowScrollView();
        ShowAllPro();
    }

    protected override void OnClose()
    {
        base.OnClose();
        BindMonBehaviour.Rvl.ClearAll();
        // The worker may already be gone, so it is hidden only while available. The field is
        // cleared either way, which makes the next OnOpen create a new one.
        if (showHireEntity is { Available: true })
        {
            Lauch.Entity.HideEntity(showHireEntity);
        }

        showHireEntity = null;
    }

    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "EquipmentInfo":
                PressSlot(Math.Max(0, equipmentInfoBinds.FindIndex(slot => slot.Object == btnNode.Object)));
                break;
            case "btn_Info":
                Lauch.UI.OpenUIForm<Win_DressProfit>();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    private static void RefreshUseDressInfo(EquipmentInfoBind slot, DressType type)
    {
        var worn = Outfits.GetWorn(type);
        slot.Show(worn);
        // The background marks an empty slot and is hidden behind a worn outfit.
        slot.img_Qualit_Bg.Object.SetActive(worn is null);
        if (worn is null)
        {
            // Show leaves the picture alone when there is no outfit, so the empty slot's picture
            // has to be set here.
            slot.dressImage.SetImage(OutfitNames.EmptySlot(type));
        }
    }

    private void PressSlot(int index)
    {
        if (Outfits.GetWorn(itemTypes[index]) is { } worn)
        {
            Lauch.UI.OpenUIForm<Win_DressInfo>(worn);
        }
        else
        {
            // An empty slot has no details to open, so the press goes to its tab, where
            // OnToggleChange shows what could be worn.
            toggles[index].IsOn = true;
        }
    }

    private void OnDressUseChange(DressType type)
    {
        RefreshUseDressInfo(equipmentInfoBinds[(int)type], type);
        ShowAllPro();
    }

    private void OnToggleChange(bool isOn)
    {
        // The tab that goes off reports too.
        if (!isOn)
        {
            return;
        }

        chooseItemType = TypeOfTabThatIsOn;
        ShowScrollView();

        // A pack is seen from behind.
        var facing = Rotations.FromAngles(new Vector3(0, chooseItemType == DressType.Dress3 ? 0 : 180, 0));
        // A turn still under way would go on writing the same rotation and fight with the new one.
        m_Turn?.Stop();
        m_Turn = BindMonBehaviour.ClienterParent.TurnLocalTo(facing, TurnSeconds);
    }

    /// <summary>The owned outfits of a slot, best first, and empty places up to whole rows of at least the least.</summary>
    private static List<DressInfo?> CellsOf(DressType type)
    {
        List<DressInfo?> cells = [.. Outfits.GetAllDressUpInfoByType(type).OrderByDescending(one => one.Star.Value)];
        // Both conditions must be met: 12 outfits are filled up to 30 places, 32 go to 35, and
        // exactly 30 get no padding.
        while (cells.Count < LeastCells || cells.Count % Columns != 0)
        {
            cells.Add(null);
        }

        return cells;
    }

    private void ShowScrollView() => BindMonBehaviour.Rvl.SetData(CellsOf(chooseItemType), isFirst: true);

    private void ShowAllPro() => BindMonBehaviour.lb_AllPro.Text = OutfitNames.TotalProfitText();
}
