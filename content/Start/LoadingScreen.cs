using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Start;

/// <summary>Covers the start of the game, and melts away once the game has switched its child "LoadingBg" off.</summary>
public sealed class LoadingScreen : Behaviour
{
    private const float FadeSeconds = 0.4f;
    private const int Coins = 3;

    public SceneObject LoadingBg = null!;

    public static LoadingScreen Create()
    {
        var root = new SceneObject(nameof(LoadingScreen));
        root.Add(new Canvas
        {
            Mode = CanvasMode.Overlay,
            ReferenceSize = new Vector2(750, 1334),
            SortOrder = short.MaxValue,
            DrawnWhole = true,
        });
        root.Add<CanvasGroup>();

        // It has no words but the name: the texts are among the things being loaded.
        root.AddChild(TitleArt.Sky(
            TitleArt.Island().Bobbing().At(0, -70),
            TitleArt.Logo().At(0, 400),
            Row(gap: 14, [.. Enumerable.Range(0, Coins).Select(HoppingCoin)]).At(0, -530)));
        return root.Add(new LoadingScreen { LoadingBg = root.AddChild(new SceneObject(nameof(LoadingBg))) });
    }

    protected override void OnFrame()
    {
        if (!LoadingBg.ActiveSelf)
        {
            var group = Object.Require<CanvasGroup>();
            group.BlocksPointer = false;
            group.Alpha -= Time.UnscaledDelta / FadeSeconds;
            if (group.Alpha <= 0)
            {
                Object.SetActive(false);

                // Its pictures are among the biggest, and it will not be seen again.
                Engine.Current.TrimMemory();
            }
        }
    }

    private static SceneObject HoppingCoin(int place)
    {
        var hop = Clip.Loop(0.8f).Bob("", new Vector3(0, 14, 0), phase: 0.2f * (Coins - place));
        return Frame(64, 64, Icon(Icons.Gold, 64).With(new Animator { Graph = AnimationGraph.Of(hop) }));
    }
}
