/*
 * Checks how sound groups share their voices, refuse sounds, pass on mute and volume, and fade.
 * The stage has one voice for BGM, three for EFF and none for Empty, and Voices lists them in that
 * order, so index 0 is BGM and index 1 the first of EFF. Serial ids start at 1 in each test, which
 * lets the tests predict them.
 */
using GameFrame;
using GameFrame.Sound;
using KelvraGameFrame;

namespace Tarqoon.Tests;

public sealed class SoundServiceTests : IDisposable
{
    /// <summary>
    /// 1000 samples at 100 per second last ten seconds, longer than any test here plays.
    /// </summary>
    private static readonly AudioClip s_Clip = new(new float[1000], sampleRate: 100);

    private readonly FrameworkStage m_Stage = new(root => root.Add(new SoundComponent
    {
        AudioMixer = new AudioMixer(new("Master"), new("Master/EFF"), new("Master/EFF/1")),
        SoundGroups =
        [
            new("BGM", AvoidBeingReplacedBySamePriority: true),
            new("EFF", AgentHelperCount: 3),
            new("Empty", AgentHelperCount: 0),
        ],
    }));

    private SoundComponent Sound => m_Stage.Get<SoundComponent>();

    private List<AudioSource> Voices => m_Stage.Root.GetAllInChildren<AudioSource>();

    public void Dispose() => m_Stage.Dispose();

    /// <summary>
    /// Stopping succeeds only for sounds that still hold a voice. With priorities 2, 0, 1, 3 the
    /// fourth sound takes the place of id 2, the lowest. With 5, 1, 1, 1 ids 2 and 3 tie, and the
    /// older one goes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { 3, 4, 5 })]
    [InlineData(new[] { 2, 0, 1, 3 }, new[] { 1, 3, 4 })]
    [InlineData(new[] { 5, 1, 1, 1 }, new[] { 1, 3, 4 })]
    public void AFullGroupGivesUpItsLeastImportantOrOldestSound(int[] priorities, int[] survivors)
    {
        foreach (int priority in priorities)
        {
            Sound.PlaySound(s_Clip, "EFF", new PlaySoundParams { Priority = priority });
            // A step between the sounds gives them different ages, which decide between equal
            // priorities.
            m_Stage.Step();
        }

        Assert.Equal(survivors, Enumerable.Range(1, priorities.Length).Where(id => Sound.StopSound(id)));
    }

    [Theory]
    [InlineData("BGM", "IgnoredDueToLowPriority")]
    [InlineData("Empty", "Sound group 'Empty' is have no sound agent.")]
    [InlineData("Other", "Sound group 'Other' is not exist.")]
    public void ARefusedSoundThrowsAndStillTakesASerialId(string group, string message)
    {
        Sound.PlaySound(s_Clip, "BGM");
        Assert.Equal(message, Assert.Throws<GameFrameException>(() => Sound.PlaySound(s_Clip, group)).Message);
        // An unknown name returns -1 before the group is looked at, even for a group that does not
        // exist, and uses up no id. The refused clip above did take id 2, so the next sound gets
        // 3.
        Assert.Equal(-1, Sound.PlaySound("nameless", group));
        Assert.Equal(3, Sound.PlaySound(s_Clip, "EFF"));
    }

    [Fact]
    public void AGroupsMuteVolumeAndMixerRouteReachItsVoices()
    {
        Sound.PlaySound(s_Clip, "EFF", new PlaySoundParams { VolumeInSoundGroup = 0.5f, Time = 2 });
        var (group, voice) = (Sound.GetSoundGroup("EFF")!, Voices[1]);
        (group.Mute, group.Volume) = (true, 0.5f);
        // The volumes multiply, 0.5 * 0.5 = 0.25, and a muted voice keeps playing.
        Assert.Equal((true, true, 0.25f, 2), (voice.IsPlaying, voice.Mute, voice.Volume, voice.Seconds));
        group.Mute = false;
        Assert.False(voice.Mute);
        // BGM has no mixer group of its own and falls back to Master. In EFF the voice with index
        // 1 finds "Master/EFF/1"; the others use the group's route.
        Assert.Equal(["Master", "Master/EFF", "Master/EFF/1", "Master/EFF"], Voices.Select(source => source.Group!.Path));
    }

    [Fact]
    public void FadesLeadIntoAndOutOfPlaying()
    {
        int id = Sound.PlaySound(s_Clip, "BGM", new PlaySoundParams { FadeInSeconds = 1, VolumeInSoundGroup = 0.8f });
        var voice = Voices[0];
        m_Stage.Run(0.5f);
        Assert.Equal(0.4, voice.Volume, 0.02);
        m_Stage.Run(0.6f);

        Sound.PauseSound(id, 0.2f);
        m_Stage.Run(0.1f);
        // This second pause arrives halfway through the first fade. Resuming must still restore
        // 0.8 and not the half-faded volume of that moment.
        Sound.PauseSound(id, 0.2f);
        m_Stage.Run(1);
        Assert.False(voice.IsPlaying);
        Sound.ResumeSound(id);
        Assert.Equal((true, 0.8f), (voice.IsPlaying, voice.Volume));
        // Playback ran for 0.5 + 0.6 + 0.1 seconds and then for the rest of a fade of at most 0.2,
        // and stood still for the remainder of the run.
        Assert.InRange(voice.Seconds, 1.3, 1.5);

        Sound.PauseSound(id);
        Sound.ResumeSound(id, 0.2f);
        m_Stage.Run(0.1f);
        Assert.Equal(0.4, voice.Volume, 0.1);

        Sound.StopAllLoadedSounds(0.5f);
        Assert.True(voice.IsPlaying);
        m_Stage.Run(0.6f);
        Assert.False(voice.IsPlaying);
    }
}
