namespace Hairpin.Dev;

/// <summary>A family of pictures for <c>./dev shots</c>, which finds every class that implements this.</summary>
interface IShotSource
{
    static IEnumerable<Shot> All => typeof(IShotSource).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSource)))
        .SelectMany(type => ((IShotSource)Activator.CreateInstance(type)!).Shots());

    IEnumerable<Shot> Shots();
}

/// <summary>Sets the game up, and then has the photographer take one or more pictures whose names start with its own.</summary>
sealed record Shot(string Name, Action<Photographer> Take);
