/*
 * Keeps two saved switches, vibration and sound effects, and applies them to the device. Load
 * creates both with a default of on, so the properties and the Set methods need it to have run
 * first. A change of the sound switch reaches the sound group through the callback registered in
 * Load, while vibration is only looked up when PlayVibrate is called.
 */
using Pelmoro.Bundles.RateGame;

namespace Tarqoon;

/// <summary>The player's settings, and what they govern on the device.</summary>
public sealed class DataSystem : GameData
{
    public const string vibrationStr = "isVibration";
    public const string isFirstLoginStr = "isFirstLogin";
    public const string isSoundStr = "isSound";
    public const string SoundEffectName = "EFF";
    public const string BackGroundSoundName = "BGM";

    private BindableBoolSave m_Vibration = null!;
    private BindableBoolSave m_IsSound = null!;

    public bool Vibration
    {
        get => m_Vibration.Value;
        set => m_Vibration.Change(value);
    }

    /// <summary>Sound effects only; music is never muted.</summary>
    public bool IsSound
    {
        get => m_IsSound.Value;
        set => m_IsSound.Change(value);
    }

    private static IHaptics Haptics => Engine.Current.Host.Haptics;

    public override void Init()
    {
        base.Init();
        Haptics.Play(HapticPreset.Selection);
    }

    public override void Load()
    {
        base.Load();
        m_Vibration = AddSwitch(vibrationStr);

        // The node remembers for this run what the key said at its start.
        Lauch.DataNode.SetData(isFirstLoginStr, (VarBoolean)Lauch.Setting.GetBool(isFirstLoginStr, true));
        // Written only after the read above; the other way round, the node would hold false even
        // on the first run.
        Lauch.Setting.SetBool(isFirstLoginStr, false);

        m_IsSound = AddSwitch(isSoundStr);
        m_IsSound.Register(ApplySound);
        // Applies the loaded value at once, so a saved false mutes the group without waiting for a
        // change.
        ApplySound(IsSound);
    }

    public void SetSound(bool value) => IsSound = value;

    /// <summary>Toggles.</summary>
    public void SetSound() => IsSound = !IsSound;

    public void SetVibration(bool value) => Vibration = value;

    /// <summary>Toggles.</summary>
    public void SetVibration() => Vibration = !Vibration;

    public void PlayVibrate(HapticPreset presetType)
    {
        if (Vibration)
        {
            Haptics.Play(presetType);
        }
    }

    public void GoToLike() => ZRRateMgr.Instance.ShowRate();

    private static BindableBoolSave AddSwitch(string name) =>
        Lauch.DataNode.Root.AddSaved(name, key => BindableBoolSave.Create(key, true));

    /// <summary>
    /// The switch and the group's flag are opposites, hence the negation. If no group is found, the
    /// assignment is skipped.
    /// </summary>
    private static void ApplySound(bool isSound) => Lauch.Sound.GetSoundGroup(SoundEffectName)?.Mute = !isSound;
}
