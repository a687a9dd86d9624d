namespace Tarqoon;

/// <summary>A build site: its three stages, its progress display and its trash bin.</summary>
public sealed class BuildBind : BindMonBehaviour
{
    /// <summary>The world in which the site is built. Later worlds show it finished, earlier ones not at all.</summary>
    public int WorldID;

    /// <summary>The site's number in its world, from 1.</summary>
    public int Index;

    /// <summary>The pose from which pieces are thrown.</summary>
    public SceneObject BuildStand = null!;

    /// <summary>Shown until the first delivery.</summary>
    public SceneObject NoUnlock = null!;

    public SceneObject ProgressObj = null!;
    public Image progress = null!;

    /// <summary>The template of a slot's row.</summary>
    public BuildProgressUIBind CopyUI = null!;

    public SceneObject PR_TrashBin = null!;

    /// <summary>Shown while the work goes on, with every mesh below it cut off at the height reached.</summary>
    public SceneObject Building = null!;

    public SceneObject Builded = null!;

    /// <summary>Has the bin's clips "Trash_Open" and "Trash_Close".</summary>
    [Authored]
    public Animator m_Animation = null!;
}
