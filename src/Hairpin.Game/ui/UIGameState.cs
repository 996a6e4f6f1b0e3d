namespace Hairpin.Game;

/// <summary>The screens, of which the hub shows one at a time. A popup has none.</summary>
public enum UIGameState
{
    NONE, Garage, Ingame, Setting, SelectLevel, Complete, Pause, Home, Shop, Customize, FlipImage, EventE, EventF,
}
