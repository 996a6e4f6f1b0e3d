namespace TorvaneKartPhysics;

/// <summary>One group of a kart's tuning. Each of its fields has a twin of the same name on <see cref="Kart"/>.</summary>
public abstract class KartPreset
{
    public void CopyTo(Kart kart)
    {
        foreach (var field in GetType().GetFields()) typeof(Kart).GetField(field.Name)!.SetValue(kart, field.GetValue(this));
    }
}
