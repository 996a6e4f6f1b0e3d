namespace Hairpin.Game;

/// <summary>What a pickup on the track gives.</summary>
public enum ItemType { COIN, CASH, NITRO }
