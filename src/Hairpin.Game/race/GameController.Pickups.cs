/*
 * Tallies the coins and cash of a race, showing each new total on the HUD; OnComplete hands both
 * to GameManager.
 */
namespace Hairpin.Game;

public sealed partial class GameController
{
    public int coinCollected
    {
        get;
        set
        {
            field = value;
            uiGameplay?.UpdateCoinText(value);
        }
    }

    public int cashCollected
    {
        get;
        set
        {
            field = value;
            uiGameplay?.UpdateCashText(value);
        }
    }

    public void OnItemTrigger(ItemType type, float value, Vector3 pos)
    {
        Car.m_effects.OnTriggerItem(type, pos);
        // After the race the effect still plays, but nothing is counted.
        if (!isRace) return;
        if (type == ItemType.NITRO)
        {
            UpdateBoostValue(value);
            SoundFX.Instance?.NitroItemSnd();
            return;
        }
        // The cast drops fractions: 2.9 adds 2.
        if (type == ItemType.CASH) cashCollected += (int)value;
        else coinCollected += (int)value;
        SoundFX.Instance?.CoinItemSnd();
    }
}
