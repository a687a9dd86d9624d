/*
 * Supplies the names under which the merge mode's values are saved. string.Format puts a number in
 * place of {0}, and a changed text would no longer find what was saved under the old one.
 */
namespace Compound;

/// <summary>The merge mode's node names, which are part of save keys.</summary>
public static class ConstClassValue
{
    public const string WorldStr = "World{0}";
    public const string CapacityKey = "BuildLevel";
    public const string AddKey = "AddLevel";
    public const string SpeedKey = "SpeedLevel";
    /// <summary>
    /// DataWorld2 keeps its speed level under this name.
    /// </summary>
    public const string CompoundKey = "CompoundLevel";
    public const string IncomeKey = "IncomeLevel";
    public const string ItemCountStr = "Item_{0}";
    public const string AddWatchItemCountStr = "WatchItem_{0}";
    public const string MaxCompoundStr = "MaxCompoundItemID";
    public const string LeftUnlockCostStr = "LeftUnlockCost";
    public const string CompoundGoldStr = "Gold_{0}";
}
