/*
 * Checks values that write themselves to the preference store on assignment and are read back by
 * creating another value with the same key. Every test uses one key in a fresh stage and compares
 * the stored text with the value in memory. A hostile culture is active throughout, so text that
 * depended on the locale would differ.
 */
using System.Globalization;
using GameFrame;
using KelvraGameFrame;

namespace Tarqoon.Tests.Kernel;

public sealed class SavedValueTests : IDisposable
{
    private const string Key = "<Root>.Value";

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the constructor replaces it, and Dispose can put it back.
    /// </summary>
    private readonly CultureInfo m_Culture = CultureInfo.CurrentCulture;
    private readonly FrameworkStage m_Stage = new();

    public SavedValueTests() => CultureInfo.CurrentCulture =
        new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" } };

    private PreferenceStore Store => m_Stage.Store;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = m_Culture;
        m_Stage.Dispose();
    }

    /// <summary>
    /// 0.1 + 0.2 is 0.30000000000000004 in memory and loses its tail at fifteen digits. Rounding
    /// double.MaxValue that way would give 1.79769313486232E+308, which is out of range, so the
    /// expected text ends in 231 and still reads as a finite number.
    /// </summary>
    [Theory]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(-1234.5, "-1234.5")]
    [InlineData(999_999_999_999_999, "999999999999999")]
    [InlineData(1E+15, "1E+15")]
    [InlineData(1.2345678901234567E+20, "1.23456789012346E+20")]
    [InlineData(double.MaxValue, "1.79769313486231E+308")]
    public void ADoubleIsKeptToFifteenDigitsInAnyLocale(double value, string text)
    {
        BindableDoubleSave.Create(Key).Value = value;
        Assert.Equal(text, Store.GetString(Key));
        Assert.Equal(double.Parse(text, CultureInfo.InvariantCulture), BindableDoubleSave.Create(Key).Value);
    }

    /// <summary>
    /// Under the test culture "1,5" would parse as one and a half, and 1E+999 overflows to
    /// infinity; both must count as damaged.
    /// </summary>
    [Theory]
    [InlineData("gold")]
    [InlineData("1,5")]
    [InlineData("1;;2")]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    [InlineData("1E+999")]
    public void ADamagedValueIsReportedAndReadAsItsDefault(string text)
    {
        Store.SetString(Key, text);
        Assert.Equal(7, BindableLongSave.Create(Key, 7).Value);
        Assert.Equal(7, BindableDoubleSave.Create(Key, 7).Value);
        Assert.Equal([7], BindableListSave<int>.Create(Key, [7]).Value);
        // Each of the three reads reports the key once, and none of them overwrites the damaged
        // text.
        Assert.Equal(3, m_Stage.TakeErrors().Count(error => error.Contains(Key)));
        Assert.Equal(text, Store.GetString(Key));
    }

    [Fact]
    public void NotANumberNeverReplacesTheLastGoodValue()
    {
        var gold = BindableDoubleSave.Create(Key);
        gold.Value = 12;
        gold.Value = double.NaN;
        Assert.Contains(Key, Assert.Single(m_Stage.TakeErrors()));
        Assert.Equal(12, BindableDoubleSave.Create(Key).Value);
    }

    [Fact]
    public void EveryAssignmentWritesButOnlyAChangeNotifies()
    {
        var flag = BindableBoolSave.Create(Key, true);
        flag.Register(_ => Assert.Fail("Nothing has changed."));
        // Creating a value with a default leaves the store untouched; the key appears with the
        // first assignment, even one that changes nothing.
        Assert.False(Store.HasKey(Key));
        flag.Value = true;
        Assert.Equal(1, Store.GetInt(Key));
    }

    [Fact]
    public void TheKeyFollowsMemoryWhateverListenersDo()
    {
        var count = BindableLongSave.Create(Key);
        // The listener assigns from inside the notification: -9 becomes -5, and the nested
        // assignment ends the recursion because -5 maps to itself. Writing the outer -9 after the
        // listeners would leave the store behind memory.
        count.Register(value => count.Value = Math.Max(value, -5));
        count.Value = -9;
        Assert.Equal("-5", Store.GetString(Key));
        // A listener that throws lets the exception through to the caller, yet the new value is
        // already stored.
        count.Register(_ => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => count.Value = 2);
        Assert.Equal("2", Store.GetString(Key));
    }

    [Fact]
    public void AnUnknownEnumerationTextReadsAsTheZeroMemberAlsoOnAReusedInstance()
    {
        var day = BindableEnumSave<DayOfWeek>.Create(Key, DayOfWeek.Monday);
        day.Value++;
        Assert.Equal("Tuesday", Store.GetString(Key));
        // Releasing lets the next Create reuse this instance, which still held Tuesday. The stored
        // "3" is a number, not a member name, so the result is Sunday: neither Wednesday, nor the
        // default, nor the old value.
        ReferencePool.Release(day);
        Store.SetString(Key, "3");
        Assert.Equal(DayOfWeek.Sunday, BindableEnumSave<DayOfWeek>.Create(Key, DayOfWeek.Monday).Value);
    }

    [Fact]
    public void AListIsWrittenBeforeItsListenersHearOfIt()
    {
        List<string> written = [];
        var list = BindableListSave<int>.Create(Key, [1]);
        list.Register(_ => written.Add(Store.GetString(Key)));
        list.AddValue(2);
        list[0] = -3;
        list.RemoveValue(9);
        Assert.Throws<IndexOutOfRangeException>(() => list[2] = 0);
        Assert.Equal((0, 1), (list.RemoveAll(item => item > 5), list.RemoveAll(item => item < 0)));
        // Three calls change the list and three do not, but there are four entries: one call
        // without effect still notifies. The failed index and the RemoveAll that returns 0 cannot
        // both be that call.
        Assert.Equal(["1;2", "-3;2", "-3;2", "2"], written);
        Assert.Equal([2], BindableListSave<int>.Create(Key).Value);
        // An empty stored text is a valid empty list, so the default is not used.
        Store.SetString(Key, "");
        Assert.Empty(BindableListSave<int>.Create(Key, [1]).Value);
    }
}
