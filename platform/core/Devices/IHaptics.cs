/*
 * Requests a vibration by preset alone; LoggedHaptics answers by logging the preset's name.
 */
namespace Kelvra;

public enum HapticPreset { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact }

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
