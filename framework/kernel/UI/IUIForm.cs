namespace GameFrame.UI;

/// <summary>The UI module's handle on one form instance.</summary>
public interface IUIForm
{
    /// <summary>Unique to one opening; 0 once the form has been recycled.</summary>
    int SerialId { get; }

    string UIFormAssetName { get; }

    /// <summary>The instance that the helper made.</summary>
    object Handle { get; }

    IUIGroup? UIGroup { get; }

    void OnInit(int serialId, string uiFormAssetName, IUIGroup uiGroup, bool isNewInstance, object? userData);

    void OnOpen(object? userData);

    void OnClose(bool isShutdown, object? userData);

    void OnRecycle();

    void OnUpdate(float elapseSeconds, float realElapseSeconds);
}
