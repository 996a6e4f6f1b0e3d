namespace Hairpin.Services;

/// <summary>The stand-ins for the outside services.</summary>
public static class LocalServices
{
    /// <summary>Provides each of them to a run, before its first scene opens.</summary>
    public static void Install(Run run)
    {
    }
}
