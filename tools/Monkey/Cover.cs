/*
 * Answers what is on top of the world right now by reading the open forms and the ad service, so
 * that Paw can choose its targets. The dialog and full-screen checks both go through Topmost with
 * a different condition.
 */
using KelvraGameFrame;

namespace Tarqoon.Tools.Monkey;

/// <summary>What lies between the player and the world, told from the forms' settings and not from where clicks go.</summary>
internal static class Cover
{
    public static bool IsAdShowing => Engine.Current.Host.Ads is LocalAds { Showing: not null };

    public static UIForm? TopDialog => Topmost(static form => !form.IsClosing && IsDialog(form));

    public static bool HidesWorld => Topmost(static form => form.IsFullScreenUI) is not null;

    public static bool IsDialog(UIForm form) =>
        form.windowInfo.windowType is WindowType.Modal or WindowType.ModalUpCoins or WindowType.System;

    public static string NameOf(UIForm form) => form.Logic!.GetType().Name;

    /// <summary>
    /// Walks groups and their children from last to first, so a later sibling counts as lying
    /// higher and the first match wins. Without a UI root the result is null.
    /// </summary>
    private static UIForm? Topmost(Func<UIForm, bool> matches)
    {
        var groups = Lauch.UI.InstanceRoot?.Children ?? [];
        for (int i = groups.Count - 1; i >= 0; i--)
        {
            var nodes = groups[i].Children;
            for (int j = nodes.Count - 1; j >= 0; j--)
            {
                if (nodes[j].ActiveSelf && nodes[j].Get<UIForm>() is { } form && matches(form))
                {
                    return form;
                }
            }
        }

        return null;
    }
}
