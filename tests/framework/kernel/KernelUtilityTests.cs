/*
 * Checks number text, the day change, weighted picks, the multi-dictionary, the reference pool and
 * the bindable property, each by its visible results. xUnit builds a new instance for each test
 * case, so every case gets its own stage, disposed when it ends. The stage holds the clock and the
 * logged errors: a test moves the clock, steps a frame and then reads the static utilities.
 */
using GameFrame;
using MathSelf;

namespace Tarqoon.Tests.Kernel;

public sealed class KernelUtilityTests : IDisposable
{
    private readonly FrameworkStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    /// <summary>
    /// Each unit is a thousand times the last: aa stands for 1E+15, and 26 units further on 2E+93
    /// is in ba. Rounding does not carry into the next unit, so 999.999K becomes 1000K, and amounts
    /// below zero get no unit at all.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.001, "0")]
    [InlineData(0.126, "0.13")]
    [InlineData(123.456, "123.46")]
    [InlineData(1000, "1K")]
    [InlineData(1234.5, "1.23K")]
    [InlineData(99_250, "99.25K")]
    [InlineData(100_250, "100.2K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2.5E+15, "2.5aa")]
    [InlineData(2E+93, "2ba")]
    [InlineData(-12345.678, "-12345.68")]
    public void ABigNumberIsShownInItsUnit(double amount, string text) => Assert.Equal(text, new BigNumber(amount).ToString());

    [Fact]
    public void UnitsEndAtZz()
    {
        // With aa at index 5, the 676 two-letter units run up to 680. The indices outside the
        // range still give a text, and two errors are logged. Select is lazy, so the calls happen
        // inside this assertion, before the errors are counted.
        Assert.Equal(["", "zz", "aaa"], new[] { -1, 680, 681 }.Select(BigNumber.GetUnit));
        Assert.Equal(2, m_Stage.TakeErrors().Count);
    }

    [Fact]
    public void ADayEndsAtLocalMidnightAsTheFrameReadsTheClock()
    {
        m_Stage.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(10), null, null));
        // The zone is ten hours ahead of UTC, so the frame's local time is in the hour 22. The
        // step below brings it to 23, still the same day.
        long tenAtNight = Time.LocalNow.Ticks;
        m_Stage.Step(seconds: 3600);
        Assert.False(Utility.Time.IsNeedReset(tenAtNight));

        // Past midnight on the host's clock, but not yet for the frame, which read it before.
        m_Stage.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((false, 23), (Utility.Time.IsNeedReset(tenAtNight), Time.LocalNow.Hour));
        m_Stage.Step();
        Assert.Equal((true, 0), (Utility.Time.IsNeedReset(tenAtNight), Time.LocalNow.Hour));
        // Zero ticks is the first day of the calendar, so such a stamp is always from an earlier
        // day.
        Assert.True(Utility.Time.IsNeedReset(0));
    }

    [Fact]
    public void AWeightedPickFollowsItsWeights()
    {
        // The weights add up to 4, so 'a' is due 1000 of 4000 picks. The standard deviation is
        // about 27, which leaves the bounds more than three of them away.
        var picks = Enumerable.Range(0, 4000).Select(_ => Utility.Random.RandomWeighted(['a', 'b', 'c'], [1, 0, 3])).ToList();
        Assert.InRange(picks.Count(pick => pick == 'a'), 900, 1100);
        Assert.DoesNotContain('b', picks);
        // When all weights are zero the first item is picked rather than an error raised.
        Assert.Equal('a', Utility.Random.RandomWeighted(['a', 'b'], [0, 0]));
        Assert.Throws<ArgumentException>(() => Utility.Random.RandomWeighted(['a'], [1, 1]));
        Assert.Throws<ArgumentException>(() => Utility.Random.RandomWeighted(['a'], [-1]));
    }

    [Fact]
    public void AMultiDictionaryKeepsEachKeysOrderAsValuesComeAndGo()
    {
        var map = new GameFrameMultiDictionary<char, int>();
        Array.ForEach([1, 2, 3, 4, 5], value => map.Add(value % 2 == 1 ? 'o' : 'e', value));
        // Takes the first value of 'o' and the whole of 'e', leaving 3 and 5; the 7 added later
        // must join behind them.
        Assert.True(map.Remove('o', 1) && map.RemoveAll('e'));
        Assert.False(map.Remove('o', 0));
        map.Add('o', 7);
        Assert.Equal([3, 5, 7], [.. map['o']]);
        // Removes from the middle, then the end, then the only value left. The count of 0 shows
        // that a key goes with its last value.
        Assert.True(map.Remove('o', 5) && map.Remove('o', 7) && map.Remove('o', 3));
        Assert.Equal(0, map.Count);
    }

    [Fact]
    public void TheReferencePoolReusesTheOldestAndRefusesASecondRelease()
    {
        // The conversions from int take their objects from the pool, which is why they count as
        // acquisitions below.
        VarInt32 first = 1, second = 2;
        ReferencePool.Release(first);
        ReferencePool.Release(second);
        Refusal.Says("The reference has been released. name:GameFrame.VarInt32", () => ReferencePool.Release(first));
        Refusal.Says("Reference type 'System.String' is invalid.", () => ReferencePool.Acquire(typeof(string)));
        Assert.Same(first, ReferencePool.Acquire<VarInt32>());
        Assert.Equal(0, first.Value);
        // Two conversions and one Acquire make three acquisitions against two releases, so one
        // object waits and one is out. The numbers hold only if no other VarInt32 has passed
        // through the pool before.
        Assert.Contains(new ReferencePoolInfo(typeof(VarInt32), 1, 1, 3, 2, 2, 0), ReferencePool.GetAllReferencePoolInfos());
        ReferencePool.Release(first);
    }

    [Fact]
    public void APropertyTellsItsCurrentListenersOfChangesOnly()
    {
        List<string> heard = [];
        var property = BindableProperty<int>.Create(5);
        var token = property.Register(value => heard.Add($"a{value}"));
        property.Register(value => heard.Add($"b{value}"));
        property.Value = 5;
        property.Value = 6;
        token.UnRegister();
        property.Value = 7;
        ReferencePool.Release(property);
        Assert.Same(property, BindableProperty<int>.Create(8));
        // Setting 5 again is silent, and 'a' hears nothing after leaving. Checked last, the list
        // also shows that 'b', never unregistered, hears nothing of the 8 given to the reused
        // property.
        Assert.Equal(["a6", "b6", "b7"], heard);
    }
}
