namespace Hairpin.Game;

/// <summary>A question that an outside service puts to the player, in the game's own window.</summary>
public abstract class ServiceDialog : PopupBase
{
    public List<Button> answers = [];

    /// <summary>Gives the place of the button that was pressed, once the dialog has gone.</summary>
    public void Ask(Action<int> answered)
    {
        foreach (var (index, button) in answers.Index()) button.Clicked.Set(() => Hide(() => answered(index)));
        Show();
    }
}

/// <summary>Its answers are no and yes.</summary>
public sealed class ConsentForm : ServiceDialog;

/// <summary>Its answers are no rating, and then one to five stars.</summary>
public sealed class ReviewDialog : ServiceDialog;
