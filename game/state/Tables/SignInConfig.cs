namespace Tarqoon;

/// <summary>The table of sign-in days; the number of its rows is the length of the cycle.</summary>
public sealed class SignInConfig : BaseConfigurationTable<SignInConfigInfo>;

/// <summary>One day of the sign-in cycle.</summary>
public sealed class SignInConfigInfo : IDataRow
{
    public int ID;
    public int SigninDay;
    public int RewardID;

    public int Id => ID;
}
