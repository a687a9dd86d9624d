namespace GameFrame.Entity;

/// <summary>A scene object that is shown and hidden at run time.</summary>
public interface IEntity
{
    /// <summary>New with every show; 0 while the instance waits in its pool.</summary>
    int Id { get; }

    string EntityAssetName { get; }

    /// <summary>The scene object.</summary>
    object Handle { get; }

    IEntityGroup EntityGroup { get; }

    void OnInit(int entityId, string entityAssetName, bool isNewInstance, IEntityGroup entityGroup, object? userData);

    void OnRecycle();

    void OnShow(object? userData);

    void OnHide(bool isShutdown, object? userData);

    void OnUpdate(float elapseSeconds, float realElapseSeconds);
}
