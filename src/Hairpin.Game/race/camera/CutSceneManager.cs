namespace Hairpin.Game;

/// <summary>One fly-by. Its two ends are its children, so that it can be put down on a car.</summary>
public sealed class CutScenePath : Component
{
    public Transform startPoint = null!;
    public Transform? endPoint;
    public float time = 5;
}

/// <summary>One intro: an opening shot, and then a shot for each number of the count-down.</summary>
public sealed class ListCutScenePath : Component
{
    public List<CutScenePath> cutScenePaths = [];
    public List<SceneObject> numbersObj = [];
}

/// <summary>Moves the fly-by camera's mount along the paths of the intro and of the finish.</summary>
public sealed class CutSceneManager : Component
{
    const int IntrosToChooseFrom = 2;

    public Transform targetPoint = null!;
    public List<ListCutScenePath> listCutScenePaths = [];
    public List<CutScenePath> completePaths = [];

    int _index;
    Tween? moveTween, rotateTween;

    public void OnStartGame()
    {
        _index = Rng.Range(0, IntrosToChooseFrom);
        var intro = listCutScenePaths[_index];
        foreach (var number in intro.numbersObj) number.SetActive(false);
        if (intro.cutScenePaths is [var opening, ..]) JumpTo(opening.startPoint);
    }

    public IEnumerator<Wait> PlayCutScene(IReadOnlyList<Transform> ai, Transform carPlayer)
    {
        var intro = listCutScenePaths[_index];
        var paths = intro.cutScenePaths;
        if (paths.Count == 0)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }

        foreach (var (path, opponent) in paths.Skip(1).Zip(ai)) path.Transform.SetPose(opponent.Position, opponent.Rotation);
        paths[^1].Transform.SetPose(carPlayer.Position, carPlayer.Rotation);

        yield return Wait.For(TelePoitToPoint(paths[0]));
        for (int shot = 1; shot < paths.Count; shot++)
        {
            var number = intro.numbersObj.ElementAtOrDefault(shot - 1);
            number?.SetActive(true);
            SoundFX.Instance?.startSnd();
            yield return Wait.For(TelePoitToPoint(paths[shot]));
            number?.SetActive(false);
        }
    }

    public IEnumerator<Wait> PlayCompleteCam()
    {
        if (completePaths.Count == 0) yield return Wait.EndOfFrame;
        foreach (var path in completePaths) yield return Wait.For(TelePoitToPoint(path));
    }

    public IEnumerator<Wait> TelePoitToPoint(CutScenePath _point)
    {
        JumpTo(_point.startPoint);
        yield return Wait.For(MoveToPoint(_point.endPoint, _point.time));
    }

    public IEnumerator<Wait> MoveToPoint(Transform? _destination, float time)
    {
        if (_destination is null)
        {
            yield return Wait.PhysicsStep;
            yield break;
        }
        var move = moveTween = targetPoint.MoveTo(_destination.Position, time).Eased(Ease.Linear).InPhysicsStep();
        rotateTween = targetPoint.RotateTo(_destination.Rotation, time).Eased(Ease.Linear).InPhysicsStep();
        yield return Wait.Until(() => !move.IsRunning);
    }

    protected override void OnRemove()
    {
        moveTween?.Kill();
        rotateTween?.Kill();
    }

    void JumpTo(Transform point)
    {
        targetPoint.SetPose(point.Position, point.Rotation);
        targetPoint.Owner.Get<StepInterpolation>()?.Snap();
    }
}
