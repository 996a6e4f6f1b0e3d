namespace Hairpin.Game;

public sealed partial class GameController
{
    const int NightTrackIndex = 3;
    const float OpponentEngineVolume = 0.6f;
    const float StartSignDelay = 0.9f, StartSignEnd = 5;

    IEnumerator<Wait> StartGame()
    {
        Prepare();
        yield return Wait.For(LevelConfig());
        yield return Wait.For(SpawnPLayer());
        yield return Wait.For(cameraController.StartGame(Car.m_controller));
        ResetBoost();
        yield return Wait.Seconds(0.2f);

        PauseRigidbody(true, true);
        lineTrackMaker.GenerateLine(Car.m_controller, wayPointController);
        AudioListenerTarget.LookTarget(raceCameraTransform, false);
        yield return Wait.For(cameraController.CutScene([.. aIControllers.PickRandom(2).Select(car => car.Transform)], Car.Transform));

        uiGameplay?.OnReadyRace(lapCount, aiCount);
        StartRace();
        PauseRigidbody(false, false);
        raceTime = 0;
        isRace = true;
        isPause = false;
        OfferTutorials();
    }

    void Prepare()
    {
        var first = wayPointController.firstWayPoint.Transform;
        spawnParent.SetPose(first.Position, first.Rotation);
        goObject?.Owner.SetActive(false);
        directionCosValue = MathF.Abs(MathF.Cos((90 - minAngleDirection) * Maths.DegToRad));
        wrongWayCosValue = MathF.Cos(minAngeWrongWay * Maths.DegToRad);
        raceDistance = wayPointController.Length;
        dataManager = DataManager.Instance!;
        gameManager = GameManager.Instance;
        isRace = false;
        uiGameplay = UIGameplay.Instance;
        useLightOnNight = gameManager?.lastTrackIndex == NightTrackIndex;
        uiGameplay?.OnInitRace(this);
        coinCollected = cashCollected = 0;
    }

    IEnumerator<Wait> LevelConfig()
    {
        mapPrefab?.Spawn(Transform);
        lapCount = wayPointController.LoopedPath ? dataManager.currentMode.currentLevel.lapCount : 1;
        finishTrigger ??= Scenes.Find<FinishTrigger>();
        finishTrigger?.OnStart(!wayPointController.LoopedPath);
        yield return Wait.EndOfFrame;
    }

    IEnumerator<Wait> SpawnPLayer()
    {
        int playerSlot = Rng.Range(0, aiCount + 1);
        aiCount++;
        // The player's car is the dearest to make. So that no frame of the loading screen holds it all, it is made in one
        // frame and put on the grid in the next.
        var own = dataManager.currentCar.prefabRace.Build();
        yield return Wait.Frame;
        SpawnOwnCar(own, playerSlot);

        var tiers = AIGameLevel.GetAIList(Data.userData.levelPoint, aiCount - 1);
        var models = dataManager.carDatas.listCar.Where(car => car.id != dataManager.currentCar.id).PickRandom(aiCount - 1);
        var freeSlots = Enumerable.Range(0, aiCount).Where(slot => slot != playerSlot);

        // Two rivals of one name would read as a fault in the standings. A car a frame, so that the loading bar behind which
        // they are made keeps moving.
        var names = Utils.GetRandomNames(aiCount - 1);
        foreach (var ((slot, model, tier), name) in freeSlots.Zip(models, tiers).Zip(names).ToList())
        {
            yield return Wait.Frame;
            SpawnOpponent(slot, model, tier.scaleValue, name);
        }
        yield return Wait.EndOfFrame;
    }

    void SpawnOwnCar(SceneObject draft, int slot)
    {
        var model = dataManager.currentCar;
        var car = player = Place(draft, slot);
        car.Get<CarGaraManager>()?.LoadCarDataItems(model, true);
        car.shiftEffect += ShiftEvent;
        car.m_controller.landEvent += LandingEvent;
        car.m_audio.InitForEngine(1);
        car.m_input.StartGame(wayPointController, slot - aiCount / 2, null);
        car.m_healthManager!.InitGame(dataManager._gameConfig.playerHealth, this, car.m_controller);
        car.m_input.SetCarStats(model.valueSpeed, model.valueAccel, model.valueHandling, model.valueBrake, speedMultiplier);

        var heading = car.m_controller.rotator;
        goObject?.SetPose(
            heading.Position + heading.Right * deltaX + heading.Forward * deltaZ,
            Quaternion.LookRotation(-heading.Forward, heading.Up));
    }

    /// <summary>Its speed is the level's, and its other stats are those of the player's car: its own model is only its look.</summary>
    void SpawnOpponent(int slot, CarData model, float scale, string name)
    {
        var car = Place(model.prefabAI.Build(), slot);
        car.Get<CarGaraManager>()?.OnWheelChange(dataManager.wheelDatas.wheelBot);
        car.m_audio.InitForEngine(OpponentEngineVolume);
        car.m_input.StartGame(wayPointController, slot - aiCount / 2, Car.m_input);

        var own = dataManager.currentCar;
        float speed = dataManager.currentMode.currentLevel.speedDefault - dataManager._gameConfig.decreaseSpeed;
        car.m_input.SetCarStats(scale * speed, scale * own.valueAccel, scale * own.valueHandling,
            scale * own.valueBrake, speedMultiplier);
        aIControllers.Add(car);
        car.fakePlayer.FillData(
            new() { name = name, avatar = dataManager.aiFakeFlag.PickRandom(), carName = model.name }, true);
    }

    /// <summary>A car's root never turns, so the slot's heading goes to its rotator.</summary>
    CarPropManager Place(SceneObject draft, int slot)
    {
        var car = draft.Get<CarPropManager>()!;
        car.LoadPop();
        draft.Transform.Position = spawnParent.Children[slot].Position;
        car.m_controller.rotator.Rotation = spawnParent.Children[slot].Rotation;
        Owner.Scene!.Add(draft);
        lstRacer.Add(car);
        return car;
    }

    void StartRace()
    {
        SoundFX.Instance?.readyGoSnd();
        if (goObject?.Owner is { } sign)
        {
            var appear = Tween.After(StartSignDelay, () => sign.SetActive(true)).Targeting(sign);
            Tween.After(StartSignEnd, () =>
            {
                appear.Kill();
                sign.SetActive(false);
            }).Unscaled().Targeting(sign);
        }

        var entry = DataManager.FakeInfo;
        (entry.carName, entry.topCount) = (dataManager.currentCar.ShownName, 0);
        Car.fakePlayer.FillData(entry, false);
        foreach (var racer in lstRacer)
        {
            racer.OnStartRace();
            racer.ActiveLight(useLightOnNight);
        }
    }
}
