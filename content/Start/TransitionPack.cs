using KelvraGameFrame;
using Tarqoon.Content.Interface;

namespace Tarqoon.Content.Start;

/// <summary>The sky that covers the journey from one world to the next.</summary>
public sealed class TransitionPack : IContentPack
{
    public void AddTo(NamedContent content) =>
        content.Form(Kit.Overlay<UITransition>(WindowType.System, TitleArt.Sky(TitleArt.Logo()).With(new CanvasGroup())));
}
