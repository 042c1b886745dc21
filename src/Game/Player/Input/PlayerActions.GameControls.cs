/*
 * Gives the wrapper's actions names and manages who hears of them. The struct holds nothing but a
 * reference to the wrapper, so its copies act on the same map, actions and receiver list.
 * AddCallbacks records a receiver and subscribes it, RemoveCallbacks undoes both, and SetCallbacks
 * replaces all recorded receivers with one. UnregisterCallbacks is the half they share that only
 * unsubscribes.
 */
namespace skarvel;

public sealed partial class PlayerActions
{
    /// <summary>The typed view of the map "GameControls".</summary>
    public readonly struct GameControlsActions(PlayerActions wrapper)
    {
        /// <summary>
        /// These indexes are places in ActionNames. A wrong one raises no error as long as it is in
        /// range; it just returns another action.
        /// </summary>
        public MappedAction Jumping => wrapper._actions[0];
        public MappedAction Dashing => wrapper._actions[1];
        public MappedAction Reloading => wrapper._actions[2];
        public MappedAction Melee => wrapper._actions[3];
        public MappedAction Crouching => wrapper._actions[4];
        public MappedAction Sprinting => wrapper._actions[5];
        public MappedAction Firing => wrapper._actions[6];
        public MappedAction Scrolling => wrapper._actions[7];
        public MappedAction Aiming => wrapper._actions[8];
        public MappedAction Interacting => wrapper._actions[9];
        public MappedAction Inspect => wrapper._actions[10];
        public MappedAction Drop => wrapper._actions[11];
        public MappedAction ChangeWeapons => wrapper._actions[12];
        public MappedAction Pause => wrapper._actions[13];
        public MappedAction Movement => wrapper._actions[14];
        public MappedAction ToggleFlashLight => wrapper._actions[15];
        public MappedAction AlternativeShoot => wrapper._actions[16];
        public MappedAction AlternativeRotate => wrapper._actions[17];
        public MappedAction Freeze => wrapper._actions[18];
        public MappedAction Steering => wrapper._actions[19];
        public MappedAction Gas => wrapper._actions[20];
        public MappedAction Brake => wrapper._actions[21];
        public MappedAction Looking => wrapper._actions[22];
        public MappedAction Active => wrapper._actions[23];
        public MappedAction Throw => wrapper._actions[24];
        public MappedAction FireSecond => wrapper._actions[25];
        public MappedAction FireThird => wrapper._actions[26];
        public MappedAction FireFourth => wrapper._actions[27];
        public MappedAction Kick => wrapper._actions[28];
        public MappedAction RestartCarOnTramplin => wrapper._actions[29];
        public MappedAction DevModeStartFight => wrapper._actions[30];
        public MappedAction DevModeSelect => wrapper._actions[31];
        public MappedAction DevModePlayerNeutral => wrapper._actions[32];
        public MappedAction HookFire => wrapper._actions[33];
        public MappedAction ShieldLift => wrapper._actions[34];
        public MappedAction Restore => wrapper._actions[35];

        public bool enabled => Get().Enabled;

        /// <summary>
        /// Lets the view be passed wherever an ActionMap is expected.
        /// </summary>
        public static implicit operator ActionMap(GameControlsActions view) => view.Get();

        public ActionMap Get() => wrapper._map;

        /// <summary>
        /// Acts on the shared map, so it is felt through every copy of this view.
        /// </summary>
        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(IGameControlsActions? receiver)
        {
            // Null is ignored, which lets SetCallbacks(null) simply clear the list. A receiver
            // already listed is skipped, or it would hear each notification twice.
            if (receiver is null || wrapper._receivers.Contains(receiver))
                return;
            wrapper._receivers.Add(receiver);
            foreach (var (action, callback) in wrapper._actions.Zip(CallbacksOf(receiver)))
            {
                action.Started += callback;
                action.Performed += callback;
                action.Canceled += callback;
            }
        }

        /// <summary>
        /// Leaves the receiver list alone. After a direct call the receiver still counts as listed,
        /// and AddCallbacks would skip it; RemoveCallbacks keeps list and subscriptions in step.
        /// </summary>
        public void UnregisterCallbacks(IGameControlsActions receiver)
        {
            foreach (var (action, callback) in wrapper._actions.Zip(CallbacksOf(receiver)))
            {
                action.Started -= callback;
                action.Performed -= callback;
                action.Canceled -= callback;
            }
        }

        public void RemoveCallbacks(IGameControlsActions receiver)
        {
            // Remove returns false for a receiver that was not listed, and then nothing is
            // unsubscribed.
            if (wrapper._receivers.Remove(receiver))
                UnregisterCallbacks(receiver);
        }

        public void SetCallbacks(IGameControlsActions? receiver)
        {
            // Comes before the clearing, because the list is the only record of who is subscribed.
            // RemoveCallbacks would not do here, since it changes the list while ForEach runs
            // through it.
            wrapper._receivers.ForEach(UnregisterCallbacks);
            wrapper._receivers.Clear();
            AddCallbacks(receiver);
        }
    }
}
