using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Monkey;

/// <summary>Checks the money: sound balances, nothing paid for nothing, and nothing paid or granted twice.</summary>
internal sealed class Till(Player game, Action<string> fail)
{
    public static readonly GoodType[] Goods =
        [GoodType.Gold, GoodType.Diamond, GoodType.NoAdTick, GoodType.SmallDressBox, GoodType.BigDressBox];

    /// <summary>The buttons that are meant to sell again and again, or to switch to and fro.</summary>
    private static readonly string[] s_Repeatable =
        ["Btn_LevelUp", "btn_Level", "Btn_Upgrade", "btn_buy", "btnSmallBox", "btnBigBox", "Btn_Sound", "Btn_vibration"];

    private bool m_IsDoubleClick;
    private Pressable? m_FirstOfTwo;

    public static double Balance(GoodType good) =>
        good == GoodType.Gold ? Lauch.World.WorldInfo.GoldData.Count : Lauch.PlayerData.GetCount(good);

    public void BeginDoubleClick() => (m_IsDoubleClick, m_FirstOfTwo) = (true, null);

    public void EndDoubleClick() => (m_IsDoubleClick, m_FirstOfTwo) = (false, null);

    public void CheckBalances()
    {
        foreach (var good in Goods)
        {
            if (Balance(good) is var balance and not (>= 0 and < double.PositiveInfinity))
            {
                fail($"The balance of {good} is {balance}.");
            }
        }
    }

    /// <summary>Compares the save from just before a button's listeners run with that from just after.</summary>
    public void Audit(Pressable pressed, string name)
    {
        if (pressed is not Button button)
        {
            return;
        }

        bool isRepeat = m_FirstOfTwo == button && !s_Repeatable.Contains(button.Object.Name);
        m_FirstOfTwo = m_IsDoubleClick ? button : null;
        var save = game.Engine.Store.Snapshot();
        double[] before = Array.ConvertAll(Goods, Balance);
        button.Clicked += Compare;

        void Compare()
        {
            button.Clicked -= Compare;
            var moved = Goods.Where((good, i) => Balance(good) != before[i]).ToList();
            if (isRepeat && moved.Count > 0)
            {
                fail($"The second half of a double click on {name} changed the balance of {moved[0]} again.");
            }

            // A ticket may buy what is not saved at once.
            if (moved is [var paid and not GoodType.NoAdTick] && Balance(paid) < before[Array.IndexOf(Goods, paid)]
                && Possessions.ChangedKeys(save, game.Engine.Store.Snapshot()).All(key => key.EndsWith($"_{paid}")))
            {
                fail($"{name} took {paid} and gave nothing.");
            }
        }
    }
}
