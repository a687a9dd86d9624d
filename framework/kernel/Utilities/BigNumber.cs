using GameFrame;

namespace MathSelf;

/// <summary>An amount that prints short however large it grows: 1.23K, 45M, 2.5aa.</summary>
public readonly struct BigNumber(double value)
{
    private const string ShowMessageStr = "{0}{1}";
    private const string unitList2 = "abcdefghijklmnopqrstuvwxyz";

    // Only an infinite amount is still 1000 or more after this many steps.
    private const int LastStep = 309;

    private static readonly string[] unitList = ["", "K", "M", "B", "T"];

    public readonly double num = value;

    public static BigNumber operator +(BigNumber left, BigNumber right) => new(left.num + right.num);

    public static BigNumber operator -(BigNumber left, BigNumber right) => new(left.num - right.num);

    public static BigNumber operator *(BigNumber left, BigNumber right) => new(left.num * right.num);

    public static BigNumber operator /(BigNumber left, BigNumber right) => new(left.num / right.num);

    public static string GetUnit(int index)
    {
        var (first, second) = Math.DivRem(index - unitList.Length, unitList2.Length);
        if (index < 0)
        {
            GameFrameLog.Error("发送错误");
            return "";
        }

        if (first >= unitList2.Length)
        {
            GameFrameLog.Error("数值超出范围");
            return "aaa";
        }

        return index < unitList.Length ? unitList[index] : $"{unitList2[first]}{unitList2[second]}";
    }

    public override string ToString() => ToValue();

    public string ToValue(bool _) => ToValue();

    /// <summary>The text of a value that is counted in the unit of that index; index 0 shows this number instead.</summary>
    public string ToValue(int index = 0, double value = 0)
    {
        double amount = index == 0 ? num : value;
        for (; amount >= 1000 && index <= LastStep; index++)
        {
            amount /= 1000;
        }

        string unit = GetUnit(index);
        int decimals = unit.Length > 0 && amount > 100 ? 1 : 2;
        return Utility.Text.Format(ShowMessageStr, Utility.Text.General(Math.Round(amount, decimals)), unit);
    }
}
