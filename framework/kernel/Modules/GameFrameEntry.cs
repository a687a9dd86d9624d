/*
 * Creates kernel modules on demand, drives them each frame and takes them down again. GetModule
 * turns an interface into a class name, returns the module of that class if there is one, and
 * otherwise creates it and files it by priority. Update and Shutdown walk the same static list
 * from the front, so a module that was never asked for does not run.
 */
namespace GameFrame;

/// <summary>Keeps the kernel's modules by descending priority, and in order of creation within one priority.</summary>
public static class GameFrameEntry
{
    private static readonly GameFrameLinkedList<GameFrameModule> s_Modules = new();

    /// <summary>Finds its class by convention: IEventManager gives EventManager.</summary>
    public static T GetModule<T>() where T : class
    {
        var contract = typeof(T);
        if (!contract.IsInterface)
        {
            throw new GameFrameException($"You must get module by interface, but '{contract.FullName}' is not.");
        }

        if (!contract.FullName!.StartsWith("GameFrame.", StringComparison.Ordinal))
        {
            throw new GameFrameException($"You must get a kernel module, but '{contract.FullName}' is not.");
        }

        // Drops the leading I: GameFrame.Localization.ILocalizationManager becomes
        // GameFrame.Localization.LocalizationManager, so the class must share the interface's
        // namespace.
        string name = $"{contract.Namespace}.{contract.Name[1..]}";
        var type = Utility.Assembly.GetType(name) ?? throw new GameFrameException($"Can not find kernel module type '{name}'.");
        // Throws InvalidCastException if the class found does not implement the interface.
        return (T)(object)GetModule(type);
    }

    public static void Update(float elapseSeconds, float realElapseSeconds)
    {
        for (var node = s_Modules.First; node is not null; node = node.Next)
        {
            node.Value.Update(elapseSeconds, realElapseSeconds);
        }
    }

    /// <summary>Shuts every module down, even if one fails, and leaves the kernel as it was before its first use.</summary>
    public static void Shutdown()
    {
        for (var node = s_Modules.First; node is not null; node = node.Next)
        {
            ShutdownGuard.Run(node.Value, node.Value.Shutdown);
        }

        // The shared services go after the modules, whose shutdown may still release references or
        // read the clock. The log helper goes last, since ShutdownGuard reports failures through
        // it.
        s_Modules.Clear();
        ReferencePool.ClearAll();
        ReferencePool.EnableStrictCheck = false;
        Utility.Time.SetClock(null);
        Utility.Random.Reset();
        Version.SetVersionHelper(null);
        GameFrameLog.SetLogHelper(null);
    }

    private static GameFrameModule GetModule(Type moduleType) =>
        s_Modules.FirstOrDefault(module => module.GetType() == moduleType) ?? CreateModule(moduleType);

    private static GameFrameModule CreateModule(Type moduleType)
    {
        var module = Utility.Assembly.CreateInstance<GameFrameModule>(moduleType)
            ?? throw new GameFrameException($"Can not create module '{moduleType.FullName}'.");
        s_Modules.AddByPriority(module, static item => item.Priority);
        return module;
    }
}
