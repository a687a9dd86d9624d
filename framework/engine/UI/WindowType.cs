namespace KelvraGameFrame;

/// <summary>The groups that forms open in; a later one is drawn over an earlier one.</summary>
public enum WindowType { Normal, Modal, Coins, ModalUpCoins, Tips, System }
