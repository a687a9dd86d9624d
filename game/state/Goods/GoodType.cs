namespace Tarqoon;

/// <summary>A kind of thing that the player can own. The names are part of save keys.</summary>
public enum GoodType
{
    None,
    Gold,
    Diamond,
    SortBox,
    ChooseSuitableBox,
    SortItem,
    ChooseThreeBox,
    RemoveBox,
    MoveBox,
    Stamina,
    NoAdTick,
    SmallDressBox,
    BigDressBox,
}
