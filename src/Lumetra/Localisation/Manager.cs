namespace Corvane;

/// <summary>A component that loads something when it is created and can store it again.</summary>
public abstract class Manager : Component
{
    public abstract void Initialise();

    public abstract void Save();

    /// <summary>A manager of which the scene holds one.</summary>
    public abstract class ManagerBase<T> : Manager
        where T : ManagerBase<T>
    {
        private static T? instance;

        /// <summary>The scene's manager. A scene without one is a mistake: that is logged, and the answer is null.</summary>
        public static T Instance => HasInstance ? instance! : FindInstance()!;

        public static bool HasInstance => instance is { IsDestroyed: false };

        /// <summary>Lets the manager outlive a reload of the scene, if it is on one of the scene's top objects.</summary>
        public void DontDestroy()
        {
            if (Owner.Parent is null && instance == this)
                Owner.SurvivesReload = true;
        }

        protected override void OnCreate()
        {
            instance = (T)this;
            Initialise();
        }

        private static T? FindInstance()
        {
            instance = Scene.Find<T>();
            var problem = instance is null
                ? ", but it does not exist in the scene. You'll need to add it manually first."
                : " too early. It has not been initialised yet.";
            Log.Error($"You are trying to call upon the instance of {typeof(T).Name}{problem}");
            instance?.Initialise();
            return instance;
        }
    }
}
