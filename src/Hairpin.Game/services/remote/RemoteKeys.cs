using System.Reflection;

namespace Hairpin.Game;

/// <summary>The keys of the remote configuration. Each is named after the field of <see cref="GameConfig"/> that it sets.</summary>
static class RemoteKeys
{
    /// <summary>In the order in which they are copied.</summary>
    static readonly FieldInfo[] Fields = Array.ConvertAll(
    [
        nameof(GameConfig.DurationBetweenAds), nameof(GameConfig.ShowInter), nameof(GameConfig.UseAdmobInter),
        nameof(GameConfig.UseAdmobReward), nameof(GameConfig.UseAdmobSmall), nameof(GameConfig.UseAdmobMrec),
        nameof(GameConfig.UseOpenAds), nameof(GameConfig.TimeFirstInter), nameof(GameConfig.AdditionInter),
        nameof(GameConfig.UseAdverty), nameof(GameConfig.InterInteval), nameof(GameConfig.LogLevelDetail),
        nameof(GameConfig.levelToShowRate), nameof(GameConfig.BannerSizeScale), nameof(GameConfig.upgradeScaleValue),
        nameof(GameConfig.TimeLoadNative), nameof(GameConfig.decreaseSpeed), nameof(GameConfig.useButtonDefault),
        nameof(GameConfig.minRankToWin), nameof(GameConfig.playerHealth), nameof(GameConfig.showInterComplete),
        nameof(GameConfig.DecreaseNativeBanner), nameof(GameConfig.useDriftFree), nameof(GameConfig.timeWaitInter),
        nameof(GameConfig.timeWaitReward),
    ], key => typeof(GameConfig).GetField(key)!);

    /// <summary>Every other number must be whole, also where its field is a float.</summary>
    static readonly string[] DecimalKeys = [nameof(GameConfig.BannerSizeScale), nameof(GameConfig.upgradeScaleValue)];

    public static Dictionary<string, object> ValuesOf(GameConfig config) =>
        Fields.ToDictionary(field => field.Name, field => field.GetValue(config)!);

    /// <summary>Copies the keys in order, and stops at the first whose value cannot be read.</summary>
    /// <returns>That key, or null when all were copied.</returns>
    public static string? Copy(IRemoteConfigService remote, GameConfig config)
    {
        foreach (var field in Fields)
        {
            if (Read(remote, field) is not { } value) return field.Name;
            field.SetValue(config, value);
        }
        return null;
    }

    static object? Read(IRemoteConfigService remote, FieldInfo field)
    {
        string key = field.Name;
        if (field.FieldType == typeof(bool)) return remote.GetBool(key);
        if (DecimalKeys.Contains(key)) return (float?)remote.GetDecimal(key) is { } number && float.IsFinite(number) ? number : null;
        if (field.FieldType == typeof(float)) return (float?)remote.GetWhole(key);
        return remote.GetWhole(key) is >= int.MinValue and <= int.MaxValue and long whole ? (int)whole : null;
    }
}
