namespace Tarqoon;

/// <summary>A kind of work. Stations post three: digging (GoTrap), hauling (MoveItem) and fetching (GetItem).</summary>
public enum MissionType
{
    None,
    GoTrap,
    DragAnimal,
    BuyTick,
    ShowFilm,
    Sweep,
    AddFood,
    GetFood,
    GoVideoLine,
    GoSeatLine,
    SeatVideo,
    WatchVideo,
    ParkCar,
    GetItem,
    TransportItem,
    MoveItem,
    Cut,
}

/// <summary>How far a mission has come; Init means that nobody has taken it yet.</summary>
public enum MissionProgress { Init, Playing, Fail, Success }
