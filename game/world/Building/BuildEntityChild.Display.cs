/*
 * Turns the progress of a site into what the player sees: the stage, the height of the rising
 * building, a row for each material and the trash bin. GatherParts collects the meshes and rows
 * when the site is shown, and must run before RefreshProgress, which walks them. RefreshProgress
 * runs once on show and again whenever a slot's count changes.
 */
namespace Tarqoon;

// What a site shows of its progress.
public sealed partial class BuildEntityChild
{
    private const float TrashOpenSeconds = 0.4f;
    private const float PunchSize = 0.1f;

    private readonly List<MeshView> meshRenderers = [];

    /// <summary>The template is the first row; copies made for an earlier show are used again.</summary>
    private readonly List<BuildProgressUIBind> buildUIList = [];

    /// <summary>Makes the site, or its bin, bounce as a piece lands.</summary>
    public void ShowGetMaterialAction(SceneObject scaleNode, float delay, float duration, bool showTrashAnimation)
    {
        if (showTrashAnimation)
        {
            // A piece that lands within 0.4 seconds of the last one restarts the opening;
            // otherwise the earlier sequence would shut the bin in the middle of it.
            BindMonBehaviour.StopSequences();
            BindMonBehaviour.Run(OpenTrashBin(BindMonBehaviour.m_Animation));
        }

        scaleNode.PunchScale(new Vector3(PunchSize), duration).After(delay);
    }

    public void RefreshProgress(float progress)
    {
        var bind = BindMonBehaviour;
        // The three conditions exclude each other, so one stage shows at a time: the plot at 0,
        // the rising building in between, the finished one from 1.
        bind.NoUnlock.SetActive(progress <= 0);
        bind.Building.SetActive(progress is > 0 and < 1);
        bind.Builded.SetActive(progress >= 1);
        bind.ProgressObj.SetActive(progress < 1);
        foreach (var view in meshRenderers)
        {
            var bounds = view.Mesh!.Bounds;
            // Each mesh is cut by its own bounds: one that reaches from 0 to 4 is cut at 1 when
            // progress is 0.25.
            view.Material.SetFloat(Material.CutHeight, float.Lerp(bounds.Min.Y, bounds.Max.Y, Math.Clamp(progress, 0, 1)));
        }

        if (progress < 1)
        {
            bind.progress.FillAmount = progress;
            ShowBuildInfoProgress();
        }
    }

    public void ShowBuildInfoProgress()
    {
        for (int i = 0; i < Slots.Count; i++)
        {
            // Slots are walked in order and a missing row is added at once, so the list is never
            // more than one row short here.
            if (i == buildUIList.Count)
            {
                var template = BindMonBehaviour.CopyUI.Object;
                buildUIList.Add(template.Spawn(template.Parent).Require<BuildProgressUIBind>());
            }

            var row = buildUIList[i];
            row.Object.SetActive(true);
            row.Icon.Sprite = null;
            row.Icon.SetImage(ConstClassValue.GetBuildMaterialImageName(Slots[i].NeedMaterialID));
            // Rounded to whole percent, so 1 of 3 reads 33%.
            row.lb_progress.text = $"{Slots[i].GetProgress() * 100:F0}%";
        }

        ShowTrashBin();
    }

    private static IEnumerator<Wait> OpenTrashBin(Animator bin)
    {
        bin.Play("Trash_Open");
        yield return Wait.Seconds(TrashOpenSeconds);
        bin.Play("Trash_Close");
    }

    private void GatherParts()
    {
        // Inactive children count too, since the stage may be switched off at this moment, as may
        // rows from an earlier show.
        BindMonBehaviour.Building.GetAllInChildren(includeInactive: true, meshRenderers);
        Root.GetAllInChildren(includeInactive: true, buildUIList).ForEach(static row => row.Object.SetActive(false));
    }

    /// <summary>A site of a later world shows nothing, not even an empty plot.</summary>
    private void HideStages()
    {
        var bind = BindMonBehaviour;
        bind.Builded.SetActive(false);
        bind.Building.SetActive(false);
        bind.NoUnlock.SetActive(false);
        bind.ProgressObj.SetActive(false);
    }

    private void ShowTrashBin() => BindMonBehaviour.PR_TrashBin.SetActive(HasFullSlot);
}
