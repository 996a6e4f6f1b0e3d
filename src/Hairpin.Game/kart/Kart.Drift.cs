namespace TorvaneKartPhysics;

public sealed partial class Kart
{
    public bool drifting;

    /// <summary>-1 to the left, 1 to the right, and 0 while a drift has not chosen its side.</summary>
    public int driftDir;

    /// <summary>Whether the button has been up since the last drift chose its side.</summary>
    public bool driftReleased;

    public float driftSwingTime;

    public bool IsDriftingToASide => drifting && driftDir != 0;

    public void CancelDrift()
    {
        drifting = false;
        driftDir = 0;
        driftSwingTime = 0;
    }

    /// <summary>Runs with the steps rather than the frames, so that each press acts exactly once at any frame rate.</summary>
    void HandleButtons()
    {
        if (driftButtonDown) TryHop();
        if (driftButton) HoldDrift();
        else ReleaseDrift();
        if (boostButtonDown && canBoost) PressBoost();
        driftButtonDown = boostButtonDown = false;
    }

    void TryHop()
    {
        bool hasFooting = grounded || airGrounded || airTime <= airJumpTimeLimit;
        if (!canJump || jumped || spinningOut || !hasFooting) return;
        jumped = true;
        leftGroundJump = false;
        jumpTime = jumpDuration;
        boostPadUsed = false;
        jumpEvent?.Invoke();
    }

    void HoldDrift()
    {
        if (canDrift && driftReleased && !spinningOut)
        {
            drifting = true;
            if (grounded && jumpTime == 0 && driftDir == 0) ChooseDriftSide();
        }
        if (burnout || localVel.Z < minDriftSpeed) CancelDrift();
    }

    void ChooseDriftSide()
    {
        driftReleased = false;
        if (steerInput == 0) return;
        driftDir = steerInput > 0 ? 1 : -1;
        driftSwingTime = driftSwingDuration;
    }

    void ReleaseDrift()
    {
        driftReleased = true;
        if (boostType == KartBoostType.DriftAuto) EndDriftBoost();
        else CancelDrift();
    }

    void FailDrift()
    {
        CancelDrift();
        CancelDriftBoost(failed: true);
    }
}
