/*
 * Builds the opening list in code, with the container, manager and chime on one root object and
 * the conditions on objects beneath it. OpeningSteps makes a condition, wraps it in a Task and
 * collects it in order; the finished list goes into the container before the manager is added.
 * From then on the manager polls the active step, while pick-ups, purchases and deliveries flip
 * the bool conditions through events. Steps whose held objects or delivery car are absent are left
 * out, and the later ones move up.
 */
using _Scripts.Inventory;

namespace _Assets._Scipts.Tasks;

/// <summary>
/// The active-task list that opens the game, from "Tuning/ActiveTasks": step out into the yard, carry something,
/// order seeds, meet the delivery and empty its package, and a closing wish, each step's name on the HUD with a chime when it is done. Install after the features whose
/// events the steps watch. Provides the manager.
/// </summary>
public sealed class ActiveTasksInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/ActiveTasks";
    public const string CompletedSoundPath = "SoundPresets/TaskCompleted";

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<ActiveTasksTuning>(TuningPath);
        var root = new GameObject("Active Tasks");
        // The countdowns wait on the shared delayed-action service.
        root.AddComponent<NonStaticFunctions>();
        var container = root.AddComponent<TasksContainer>();
        var steps = new OpeningSteps(root.Transform);

        // Being optional, this step gives way to a later one already met. If seeds are ordered
        // while it is active, the manager passes over the unmet but optional carry step and
        // switches straight to the order step, without completing either.
        steps.Add("Step out into the yard", "Step out into the yard", optional: true, tuning.firstStepDelay,
            steps.Distance(scene.Require<PlayerInstaller.PlayerParts>().Player.Transform, steps.Spot("Yard Spot", tuning.yardSpot), tuning.yardSpotRadius));
        // With no objects to carry, the expected count of one could not be reached, so the step is
        // added only for a non-empty list.
        if (scene.Find<HeldObjectsInstaller.PlacedHeldObjects>() is { Objects.Count: > 0 } held)
            steps.Add("Carry something", "Carry a crate or the bucket", optional: true, tuning.stepDelay, steps.AnyPickedUp(held.Objects));
        // These steps are not optional, so the list would halt at the delivery if there were no
        // car to make it; the three are added together or not at all.
        if (scene.Find<DeliveryCar>() is { } car)
        {
            steps.Add("Order seeds", "Order seeds on the phone by the bed", optional: false, tuning.stepDelay, steps.SeedsOrdered());
            steps.Add("Wait for the delivery", "Wait for the delivery at the gate", optional: false, tuning.stepDelay, steps.PackageDelivered(car));
            steps.Add("Empty the package", "Take the goods from the package", optional: false, tuning.stepDelay, steps.PackageEmptied(car));
        }
        // Once this last step is met, the manager switches to the index equal to the task count,
        // which clears the active step and hides the HUD line.
        var farewell = steps.Add("Farewell", "Good luck on the homestead!", optional: false, tuning.stepDelay, steps.Countdown(tuning.farewellSeconds));
        // Nothing else starts the countdown. The task activates its condition before raising this
        // event, so the condition already accepts changes when the time is up. The cast holds
        // because Countdown built this condition.
        farewell.onSwitchedToThisTask.AddListener(((TimeCondition)farewell.GetCondition!).StartCountdown);
        container.tasks.AddRange(steps.Tasks);

        var manager = root.AddComponent<ActiveTaskManager>();
        manager.tasksContainer = container;
        manager.taskIndexOnStart = tuning.taskIndexOnStart;
        root.AddComponent<ActiveTaskCompletedSound>().taskCompletedSound = Assets.Load<SoundPresetBase>(CompletedSoundPath);
        ActiveTasksHud.Build(scene.Canvas(ActiveTasksHud.CanvasName).Transform);
        scene.Provide(manager);
    }

    /// <summary>Builds the steps and their conditions, each condition on its own object under the list.</summary>
    private sealed class OpeningSteps(Transform root)
    {
        public List<Task> Tasks { get; } = new();

        public Task Add(string editorName, string nameKey, bool optional, float delay, TaskCondition condition)
        {
            // Replaces the placeholder name given by Holder, so the object can be recognised by
            // its step.
            condition.GameObject.Name = editorName;
            var task = new Task
            {
                editorName = editorName,
                publicInfoData = new TaskPublicInfoData(nameKey),
                isOptional = optional,
                taskCondition = condition,
                activationDelay = delay,
            };
            // The place in this list is the index that the manager and taskIndexOnStart use. With
            // both held objects and a car, ordering seeds is 2 and the farewell 5; without held
            // objects they are 1 and 4.
            Tasks.Add(task);
            return task;
        }

        public Transform Spot(string name, Vector3 position) => Props.Anchor(name, position, 0, root).Transform;

        public DistanceCondition Distance(Transform a, Transform b, float maxDistance)
        {
            var condition = Holder().AddComponent<DistanceCondition>();
            condition.targetA = a;
            condition.targetB = b;
            condition.maxDistance = maxDistance;
            return condition;
        }

        /// <summary>Met while any one of the objects is carried.</summary>
        public ConditionsCondition AnyPickedUp(IReadOnlyList<ItemBase> items)
        {
            var holder = Holder();
            var children = new List<TaskCondition>();
            foreach (var item in items)
            {
                var child = new GameObject("Carry " + item.Name).AddComponent<ItemPickUpCondition>();
                child.Transform.SetParent(holder.Transform, false);
                child.itemTarget = item;
                children.Add(child);
            }
            var any = holder.AddComponent<ConditionsCondition>();
            any.conditions = [.. children];
            // One carried object is enough: with three children and one in hand, 1 >= 1 holds,
            // whereas without this flag all three would have to be carried at once.
            any.canCompleteOnlyPart = true;
            any.expectedCompletedCount = 1;
            return any;
        }

        /// <summary>
        /// Not tied to its step's activation, so seeds bought earlier already count, and the step
        /// is then met as soon as its delay has passed.
        /// </summary>
        public BoolCondition SeedsOrdered()
        {
            var condition = Holder().AddComponent<BoolCondition>();
            condition.GameObject.AddComponent<SeedsOrderedWatcher>().condition = condition;
            return condition;
        }

        public BoolCondition PackageDelivered(DeliveryCar car)
        {
            var condition = Holder().AddComponent<BoolCondition>();
            // Nothing sets the state back to false, so a delivery made before this step is reached
            // still counts.
            car.OnPackageDeliveredEvent += _ => condition.ChangeStateToTrue();
            return condition;
        }

        /// <summary>Met once a delivered package has been taken empty, which removes it.</summary>
        public BoolCondition PackageEmptied(DeliveryCar car)
        {
            var condition = Holder().AddComponent<BoolCondition>();
            // Each delivered package gets its own handler at the moment it arrives, so emptying
            // any one of them meets the condition.
            car.OnPackageDeliveredEvent += package => package.OnContainerDestroyEvent += _ => condition.ChangeStateToTrue();
            return condition;
        }

        /// <summary>
        /// Sets only the length; the time runs from StartCountdown, not from here.
        /// </summary>
        public TimeCondition Countdown(float seconds)
        {
            var condition = Holder().AddComponent<TimeCondition>();
            condition.timeBeforeConditionSetMet = seconds;
            condition.activateWithParentTask = true;
            return condition;
        }

        private GameObject Holder()
        {
            var go = new GameObject("Condition");
            go.Transform.SetParent(root, false);
            return go;
        }
    }

    /// <summary>Sets its condition when a product with seeds in it is bought.</summary>
    private sealed class SeedsOrderedWatcher : Behaviour
    {
        public BoolCondition condition = null!;

        /// <summary>
        /// The event is static and outlives this object, so OnDisabled has to remove the handler or
        /// it would go on being called.
        /// </summary>
        protected override void OnEnabled() => ItemsShop.OnProductPurchasedEvent += OnPurchased;

        protected override void OnDisabled() => ItemsShop.OnProductPurchasedEvent -= OnPurchased;

        private void OnPurchased(ItemsShopProduct product)
        {
            // One seed container among the purchased items is enough, and a later purchase without
            // seeds does not undo it.
            if (product.GetPurchasedItems.Any(entry => entry.GetItemConfig is Inventory.SeedContainerConfig)) condition.ChangeStateToTrue();
        }
    }
}
