namespace KelvraGameFrame;

/// <summary>What forms, entities and widgets share in sending clicks to one handler.</summary>
public static class ButtonRouting
{
    public static void WarnUnhandled(string name) => Log.Warning("有按钮被响应但是方法没有被重写:" + name);

    internal static void Route(IEnumerable<Button?> buttons, Action<string, Button> onClick)
    {
        foreach (var button in Present(buttons))
        {
            button.Clicked += () => onClick(button.Object.Name, button);
        }
    }

    /// <summary>Leaves out, and reports, the entries that have no button.</summary>
    internal static IEnumerable<Button> Present(IEnumerable<Button?> buttons)
    {
        foreach (var button in buttons)
        {
            if (button is null)
            {
                Log.Error("当前有按钮丢失 检测面板");
            }
            else
            {
                yield return button;
            }
        }
    }
}
