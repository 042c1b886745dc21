/*
 * Drains and regains stamina step by step, and forbids running and jumping once it is used up.
 * StepStamina works from the currentSpeed that HandleVelocities chose and writes canRun and
 * canJump. With usesStamina off it leaves both flags alone.
 */
namespace skarvel;

public sealed partial class PlayerMovement
{
    public bool usesStamina;
    public float stamina;
    public float minStaminaRequiredToRun;
    public float maxStamina;
    public float staminaRegenMultiplier;
    public bool LoseStaminaWalking;
    public float staminaLossOnJump;
    public float staminaLossOnSlide;
    public bool canRun;
    public UiSlider? staminaSlider;

    public void ResetStamina() => stamina = maxStamina;

    private void StepStamina()
    {
        if (!usesStamina || stats.isDead || !PlayerStats.Controllable)
            return;

        float before = stamina;
        if (stamina <= 0)
        {
            canRun = canJump = false;
            stamina = 0;
        }
        // Between 0 and this minimum both flags keep their value: with a minimum of 20, a player
        // drained to 0 has to regain 20 first, while one who falls from 50 to 10 may still run.
        if (stamina >= minStaminaRequiredToRun)
            canRun = canJump = true;

        bool belowRun = currentSpeed < runSpeed;
        bool tiringWalk = LoseStaminaWalking && HasMoveInput;
        if (stamina < maxStamina && ((currentSpeed <= walkSpeed && !LoseStaminaWalking) || (belowRun && !tiringWalk)))
            stamina += staminaRegenMultiplier * Clock.StepLength;
        // Running costs 1 per second, so a maxStamina of 10 lasts ten seconds.
        if (currentSpeed == runSpeed && canRun && !wallRunning)
            stamina -= Clock.StepLength;
        // Walking costs its share of that: walkSpeed 5 and runSpeed 10 give 0.5 per second.
        if (belowRun && tiringWalk)
            stamina -= Clock.StepLength * walkSpeed / runSpeed;

        ShowStamina(changed: stamina != before);
    }

    private void ShowStamina(bool changed)
    {
        if (staminaSlider is null)
        {
            Log.Warning("REMEMBER: You forgot to attach your StaminaSlider UI Component, so it won´t be shown.");
            return;
        }
        // The slider shows only while stamina is changing, so it disappears once the bar is full.
        staminaSlider.Object.Active = changed;
        staminaSlider.Max = maxStamina;
        staminaSlider.Value = stamina;
    }
}
