namespace Hairpin.Game;

/// <summary>A lesson that is given once. Its name is its key in the preferences.</summary>
public enum TutorialID { None, Drift, Spin, Nitro, RechargesNitro, Health, TouchDrive, Upgrade, PlateGift, FreeGold, BuyCar }
