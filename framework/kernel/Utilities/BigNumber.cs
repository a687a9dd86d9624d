using GameFrame;

namespace MathSelf;

/// <summary>An amount that is shown with a unit for each factor of 1000: K, M, B, T, then aa to zz.</summary>
public readonly struct BigNumber(double value)
{
    private const string ShowMessageStr = "{0}{1}";
    private const int Letters = 26;

    // Only an infinite amount is still 1000 or more after this many steps.
    private const int LastStep = 309;

    private static readonly string[] s_UnitList = ["", "K", "M", "B", "T"];

    public readonly double num = value;

    public static BigNumber operator +(BigNumber left, BigNumber right) => new(left.num + right.num);

    public static BigNumber operator -(BigNumber left, BigNumber right) => new(left.num - right.num);

    public static BigNumber operator *(BigNumber left, BigNumber right) => new(left.num * right.num);

    public static BigNumber operator /(BigNumber left, BigNumber right) => new(left.num / right.num);

    public static string GetUnit(int index)
    {
        int pair = index - s_UnitList.Length;
        if (index < 0)
        {
            GameFrameLog.Error("发送错误");
            return "";
        }

        if (pair >= Letters * Letters)
        {
            GameFrameLog.Error("数值超出范围");
            return "aaa";
        }

        return pair < 0 ? s_UnitList[index] : $"{(char)('a' + pair / Letters)}{(char)('a' + pair % Letters)}";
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
