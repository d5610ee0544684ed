namespace _Game.Managers;

public sealed partial class GameplayManager
{
    /// <summary>1 when the booster can be used and is owned, 0 when it can but is not, or the reason why it cannot, below 0.</summary>
    public int IsCanUseBooster(int type)
    {
        const int LevelLost = -1, VipDockTaken = -2, DocksFull = -3, NoBoatDocked = -4, NothingToSwap = -5, QueueMoving = -6;
        if (isWaiting) return LevelLost;
        if (vipSlot is { IsGoingToHaveVehicle: true }) return VipDockTaken;
        if (!holderSlots.Exists(dock => dock.IsAvailable || dock.IsAboutToClear)) return DocksFull;

        var item = (ITEM)type;
        if (!booster.IsCanUseBoosterFunction(item)) return item == ITEM.SORT_BOOSTER ? NoBoatDocked : NothingToSwap;
        if (item == ITEM.SORT_BOOSTER && (isSorting || isLoadingStaff)) return QueueMoving;
        return GameData.GetItemData(item).Quantity > 0 ? 1 : 0;
    }

    /// <summary>The caller has checked that it can be used, and spends it. After the level has ended it does nothing.</summary>
    public void UsingBooster(int type)
    {
        if (!isLevelRunning || isEnd) return;

        switch ((ITEM)type)
        {
            case ITEM.REFRESH_BOOSTER: Use(booster.OnRefresh, SFX_TYPE.REFRESH_BOOSTER); break;
            case ITEM.CLEAR_BOOSTER: Use(booster.OnClear, SFX_TYPE.CLEAR_BOOSTER); break;
            case ITEM.SORT_BOOSTER: Use(booster.OnSort, SFX_TYPE.SORT_BOOSTER); break;
            case ITEM.SLOT: Use(() => booster.OnUnlock(null), SFX_TYPE.HOLDER_UNLOCK); break;
        }
        function.HapticFeedback(HapticType.Selection);

        static void Use(Action effect, SFX_TYPE sound)
        {
            effect();
            Locator.Audio.PlaySfx(sound);
        }
    }

    public void Revive()
    {
        if (!isLevelRunning || !isWaiting) return;

        isWaiting = false;
        booster.OnSort();
        if (holderSlots.Find(dock => dock.IsLock) is { } locked) booster.OnUnlock(locked);
        function._OnTriggerMoveVehicle?.Invoke();
        Locator.Audio.PlaySfx(SFX_TYPE.HOLDER_UNLOCK);
    }

    /// <summary>Carries out the four boosters.</summary>
    public sealed class Booster(GameplayManager gpManager)
    {
        public const float REFRESH_TIME = 1;

        const float RefreshDelay = 0.2f;

        static readonly float[] SORT_RANDOM_TIMES = [0.2f, 0.4f, 0.6f, 0.8f, 1];

        /// <summary>The locked dock that was tapped.</summary>
        public HolderSlot? CurrentSelectSlot { get; set; }

        public bool IsCanUseBoosterFunction(ITEM booster) => booster switch
        {
            ITEM.REFRESH_BOOSTER => SwappablePairs(Candidates()).Count > 0,
            ITEM.SORT_BOOSTER => DockedBoats().Any(),
            _ => true,
        };

        /// <summary>Exchanges the colours of parked boats of one size, pair by pair.</summary>
        public void OnRefresh()
        {
            // Paired in a fixed order, a second refresh would give back the very colours that the first one replaced. The
            // shared generator goes on from where it is, so that the seed and the clicks decide the rest of the game.
            var candidates = Candidates();
            Chance.Shuffle(candidates);
            var pairs = SwappablePairs(candidates);
            if (pairs.Count == 0) return;

            gpManager.pendingSwaps += pairs.Count;
            gpManager.Schedule(
                pairs.Select((_, index) => RefreshDelay + index * REFRESH_TIME / pairs.Count),
                pairs.Select<(Vehicle A, Vehicle B), Action>(pair => () => Swap(pair.A, pair.B)));
        }

        /// <summary>The next boat that is tapped goes to the VIP dock.</summary>
        public void OnClear() => SetArmed(true);

        public void OnDisableClear() => SetArmed(false);

        /// <summary>Brings the passengers that the docked boats lack to the front of the queue.</summary>
        public void OnSort()
        {
            if (!DockedBoats().Any()) return;

            var plan = gpManager.planStaffColors;
            List<COLOR> wanted = [.. DockedBoats().GroupBy(boat => boat.Color)
                .SelectMany(boats => Enumerable.Repeat(boats.Key, boats.Sum(boat => boat.FreeSeats)))];
            foreach (var color in wanted) plan.Remove(color);
            plan.InsertRange(0, wanted);

            gpManager.isSorting = true;
            List<COLOR> shown = [.. plan.Take(gpManager.showStaffs.Count)];
            gpManager.Schedule(SORT_RANDOM_TIMES, Enumerable.Repeat(Shuffle, SORT_RANDOM_TIMES.Length - 1).Append(Settle));

            void Shuffle()
            {
                UTILITIES.Shuffle(shown);
                Recolor(shown);
            }

            void Settle()
            {
                Recolor(plan);
                gpManager.isSorting = false;
                gpManager.CatchUpQueue();
                gpManager.OnLoadingStaff();
            }
        }

        public void OnUnlock(HolderSlot? slot) => (slot ?? CurrentSelectSlot)?.IsLock = false;

        IEnumerable<DirectionVehicle> DockedBoats() => gpManager.holderSlots.Select(dock => dock.Vehicle).OfType<DirectionVehicle>();

        List<Vehicle> Candidates() => gpManager.vehicles.FindAll(boat => boat is { IsParked: true, IsShowColor: true });

        /// <summary>Takes the candidates from the back, each with the first one left of its size and of another colour.</summary>
        static List<(Vehicle A, Vehicle B)> SwappablePairs(List<Vehicle> candidates)
        {
            List<(Vehicle, Vehicle)> pairs = [];
            while (candidates.Count > 0)
            {
                var last = candidates.TakeAt(candidates.Count - 1);
                int partner = candidates.FindIndex(boat => boat.Capacity == last.Capacity && boat.Color != last.Color);
                if (partner >= 0) pairs.Add((last, candidates.TakeAt(partner)));
            }
            return pairs;
        }

        void Swap(Vehicle a, Vehicle b)
        {
            gpManager.pendingSwaps--;
            if (!a.IsAtBerth || !b.IsAtBerth) return;

            (a.Data.color, b.Data.color) = (b.Data.color, a.Data.color);
            (a.Data.skinType, b.Data.skinType) = (b.Data.skinType, a.Data.skinType);
            foreach (var boat in (Vehicle[])[a, b])
            {
                (boat.Data.position, boat.Data.rotation, boat.Data.vehicleType) = (boat.Tf.Position, boat.Tf.Euler, boat.VehicleType);
                boat.UpdatePropertys(boat.Data);
            }
            gpManager.ExchangeInPlan(a, b);
            Locator.Audio.PlaySfx(SFX_TYPE.BOAT_SWAP);
        }

        void SetArmed(bool value)
        {
            gpManager.isVipping = value;
            GameplayData.gameplayUniversalRendererData.Features[^1].IsActive = value;
            Hud.blockRaycastCanvas.SetActive(value);
        }

        void Recolor(List<COLOR> colors)
        {
            Locator.Audio.PlaySfx(SFX_TYPE.PASSENGER_SWAP);
            foreach (var (staff, color) in gpManager.showStaffs.Zip(colors)) staff.ChangeColor(color);
        }
    }
}
