namespace Tarqoon;

/// <summary>What an upgrade does. The names are part of sprite names and translation keys.</summary>
public enum LevelType
{
    None,

    /// <summary>More cars.</summary>
    AddCustom,

    /// <summary>One more worker.</summary>
    AddCashier,

    /// <summary>One line works twice as fast.</summary>
    AddProduceSpeed,

    /// <summary>One line's items pay more.</summary>
    AddProduceValue,

    /// <summary>Workers move faster, and may fly.</summary>
    AddCashierMoveSpeed,

    /// <summary>All items pay more.</summary>
    AddAllProduceValue,

    AddLine,
    AddItemTime,
    AddAllItemTime,
    AddCapacity,
}
