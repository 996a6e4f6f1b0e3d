namespace Hairpin.Dev;

public sealed partial class Monkey
{
    /// <summary>Enough to sit through a tutorial, and the race that it may lead into.</summary>
    const float WayHomeSeconds = 300;

    bool IsAtHome => !Game.IsLoading && Game.UI.lastStateActive == UIGameState.Home && HitTest.Reaches(Game.UI.uiHome.btnRace!);

    /// <summary>As someone who wants out: by Esc or a button that leaves, and failing those by any button at all.</summary>
    void FindTheWayHome()
    {
        Note("look for the way home");
        for (float until = Seconds + WayHomeSeconds; !IsAtHome; Inspect())
        {
            if (Seconds > until)
            {
                Stuck++;
                Report($"STUCK in {Game.UI.lastStateActive}, with [{string.Join(", ", ControlsInReach().Select(NameOf))}] in reach");
                Restart();
                return;
            }

            Button?[] exits = [Game.Screen<UIPause>().quitBtn, Game.Screen<UIComplete>().btnHome];
            if (exits.FirstOrDefault(exit => HitTest.Reaches(exit!)) is { } exit) Game.Tap(exit);
            else if (Button.FindWayOut() is not null) Escape();
            else if (ControlsInReach() is not []) TapAControl();
            Game.Pass(0.5f);
        }
    }
}
