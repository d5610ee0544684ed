/*
 * Connects the level's rules with effects, sound, haptics and the debug auto-run. Boats reach the
 * effects through the hooks on VehicleBlackBoard, which are bound once the manager starts and
 * unbound when it is destroyed. Looping sounds are kept by id until their boat stops them or
 * DestructLevel stops them all. The auto-run works through a copy of the recorded boat order and
 * is driven onward by OnVehicleEnd.
 */
namespace _Game.Managers;

public sealed partial class GameplayManager
{
    /// <summary>The glue around the rules: the rebuild on request, the boats' effects and sounds, and the debug auto-run.</summary>
    public sealed class Function(GameplayManager gpManager)
    {
        /// <summary>Set only while the auto-run is on.</summary>
        public Action? _OnTriggerMoveVehicle;

        /// <inheritdoc cref="_OnTriggerMoveVehicle"/>
        public Action<Vehicle>? _OnRemoveVehiclePlan;

        const float LoopFadeTime = 0.1f;
        const int AutoRunBoats = 4;

        readonly List<(int Id, AudioSource? Source)> audioSources = [];
        List<LevelDataSO.VehicleProp> vehiclePlan = [];

        public void ReconstructLevel()
        {
            gpManager.DestructLevel();
            gpManager.ConstructLevel(GameData.user.normalLevelIndex);
            UIManager.Ins.CloseAll();
            UIManager.Ins.OpenUI<GameplayCanvas>();
        }

        public void PlayVFX(VFX vfx, Vector3 position, Vector3 rotation) =>
            ParticlePool.Play(GameplayData.vfxs[vfx], position, Angles.Euler(rotation));

        public void HapticFeedback(HapticType type) => P7Vibration.Haptic(type);

        public void BlockInput(bool value) => gpManager.isBlockInput = value;

        public void PlaySFX(int id, SFX_TYPE type, bool isLoop)
        {
            if (isLoop) audioSources.Add((id, Locator.Audio.PlayLoopSfx(type, LoopFadeTime)));
            else Locator.Audio.PlaySfx(type);
        }

        public void StopSFX(int id, SFX_TYPE type, bool isLoop)
        {
            // A loop is found by id alone, whatever its type; the oldest with that id stops, and
            // an unknown id does nothing.
            if (!isLoop) Locator.Audio.StopSfx(type);
            else if (audioSources.FindIndex(loop => loop.Id == id) is >= 0 and int index) StopLoop(index);
        }

        public void AutoRun(bool value)
        {
            _OnTriggerMoveVehicle = value ? OnTriggerMoveVehicle : null;
            _OnRemoveVehiclePlan = value ? OnRemoveVehiclePlan : null;
            if (!value) return;

            vehiclePlan = [.. gpManager.LevelEntry.Seed.Vehicles];
            // Starts up to four boats. Afterwards OnVehicleEnd calls the hook once for each boat
            // that has sailed out, which sends the next.
            for (int i = 0; i < AutoRunBoats; i++) OnTriggerMoveVehicle();
        }

        /// <summary>Sends off the first boat of the recorded order that can go.</summary>
        public void OnTriggerMoveVehicle()
        {
            if (gpManager.isVipping || gpManager.FindEmptyStot() is null) return;

            var ready = gpManager.vehicles.FindAll(boat => boat is { IsParked: true, IsCanMove: true });
            // Entries are tried in recorded order, and those without a ready boat are passed over
            // but kept. If the record says red 4, then blue 6, and only a blue 6 is ready, blue
            // goes and red 4 stays first in line.
            var next = vehiclePlan.Select(entry => ready.Find(boat => Matches(entry, boat))).FirstOrDefault(boat => boat is not null);
            if (next is null) return;

            next.Moving();
            OnRemoveVehiclePlan(next);
        }

        public void OnRemoveVehiclePlan(Vehicle vehicle)
        {
            if (vehiclePlan.FindIndex(entry => Matches(entry, vehicle)) is >= 0 and int index) vehiclePlan.RemoveAt(index);
        }

        internal void StopAllLoops()
        {
            while (audioSources.Count > 0) StopLoop(0);
        }

        internal void BindBoatHooks()
        {
            // These hooks belong to the type, not to a boat, so each one added here needs its
            // counterpart in UnbindBoatHooks, or it would keep calling a destroyed manager.
            VehicleBlackBoard.PlayVFX += PlayVFX;
            VehicleBlackBoard.PlayAudioSFX += PlaySFX;
            VehicleBlackBoard.StopAudioSFX += StopSFX;
            VehicleBlackBoard.PlayRandomAudioSFX += PlayRandomSFX;
            VehicleBlackBoard.HapticFeedback += HapticFeedback;
            VehicleBlackBoard.BlockInput += BlockInput;
        }

        internal void UnbindBoatHooks()
        {
            VehicleBlackBoard.PlayVFX -= PlayVFX;
            VehicleBlackBoard.PlayAudioSFX -= PlaySFX;
            VehicleBlackBoard.StopAudioSFX -= StopSFX;
            VehicleBlackBoard.PlayRandomAudioSFX -= PlayRandomSFX;
            VehicleBlackBoard.HapticFeedback -= HapticFeedback;
            VehicleBlackBoard.BlockInput -= BlockInput;
        }

        static void PlayRandomSFX(List<SFX_TYPE> types) => Locator.Audio.PlayRandomSfx(types);

        /// <summary>
        /// The record holds unmapped colours while the boats carry the shown ones, so the entry is
        /// mapped before comparing.
        /// </summary>
        bool Matches(LevelDataSO.VehicleProp entry, Vehicle boat) =>
            gpManager.AsShown(entry.Color) == boat.Color && entry.Quantity == boat.Capacity;

        void StopLoop(int index)
        {
            // The entry is removed even when it has no source, which is what lets the loop in
            // StopAllLoops end.
            if (audioSources.TakeAt(index).Source is { } source) Locator.Audio.StopLoopSfx(source, LoopFadeTime);
        }
    }
}
