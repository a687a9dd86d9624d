namespace Tarqoon;

/// <summary>Whether the player has signed in today.</summary>
public enum SiginState { Init, SignIned }

/// <summary>Counts the days on which the player signed in, round a cycle as long as the sign-in table.</summary>
public sealed class DataSignIn : GameData
{
    private BindableLongSave lastSigninTimeInfo = null!;
    private BindableIntSave signinCountInfo = null!;

    public SiginState SiginState => Utility.Time.IsNeedReset(lastSigninTimeInfo.Value) ? SiginState.Init : SiginState.SignIned;

    /// <summary>Today's place in the cycle, from 1, before and after signing in.</summary>
    public int CurrentSiginDay => (SiginState, signinCountInfo.Value) switch
    {
        (SiginState.Init, int count) => count + 1,
        (_, 0) => CycleDays,
        (_, int count) => count,
    };

    private static int CycleDays => Lauch.DataTable.GetDataTable<SignInConfigInfo>()!.Count;

    public override void Load()
    {
        base.Load();
        var root = Lauch.DataNode.Root;
        lastSigninTimeInfo = root.AddSaved("lastSigininTime", SaveRepair.ReadTicks);
        signinCountInfo = root.AddSaved("SiginDayInfo", key => SaveRepair.ReadInt(key, 0, min: 0, max: CycleDays - 1));
    }

    /// <summary>Granting the day's reward is up to the caller.</summary>
    public void Siginin()
    {
        if (SiginState == SiginState.SignIned)
        {
            Log.Warning("已经签到过不能在签到");
            return;
        }

        lastSigninTimeInfo.Value = Time.LocalNow.Ticks;
        int count = signinCountInfo.Value + 1;
        signinCountInfo.Value = count < CycleDays ? count : 0;
    }

    /// <summary>Lets the player sign in again today.</summary>
    public void ClearSignin() => lastSigninTimeInfo.Value = 0;
}
