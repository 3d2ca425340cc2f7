/*
 * Supplies the save tests with classes whose fields SaveManager fills, and with a launch and a
 * scene to hold them. Arrange registers the classes and the Pantry scene; static fields are filled
 * at start-up, those of components once EnterPantry has loaded the scene.
 */
using Quib.Save;

namespace PetShop.Tests;

/// <summary>Owners of managed values, one of each kind, on a scene of their own.</summary>
static class SaveFixtures
{
    public static class Purse
    {
        [ManagedSaveValue("Coins", false)]
        public static SaveValueDouble Coins = null!;

        [ManagedSaveValue("Opened", true)]
        public static SaveValueDateTime Opened = null!;
    }

    public sealed class Jar(string id) : SceneComponent, ISaveValueVariant
    {
        [ManagedSaveValue("Treats", false)]
        public SaveValueInt treats = null!;

        [ManagedSaveValue("Label", false)]
        public SaveValueString label = null!;

        /// <summary>
        /// Appended to the keys of the fields, so treats of jar b is stored as Treatsb.
        /// </summary>
        public string SaveValueVariant => id;
    }

    /// <summary>Keeps its state to itself and hands it over through a provider.</summary>
    public sealed class Lamp : SceneComponent
    {
        public bool isOn;

        [ManagedSaveValue("LampOn", false)]
        public SaveValueBool saved = null!;

        /// <summary>
        /// Without a key of its own the value gets a composed one, LampbulbsSaveKey.
        /// </summary>
        [ManagedSaveValue("", false)]
        public SaveValueInt bulbs = null!;

        protected override void OnStart()
        {
            // The stored value must reach isOn before the provider is set, or the provider would
            // answer with the initial false in between.
            isOn = saved;
            saved.SetGrabSaveValueFunction(() => isOn);
        }
    }

    /// <summary>
    /// Finds the lamp once EnterPantry has run; before that the scene holds none.
    /// </summary>
    public static Lamp TheLamp => Scenes.Find<Lamp>()!;

    public static void Arrange(Launch launch) =>
        launch
            .FoundationOnly(SaveManager.RuntimeInitializeOnLoad)
            .WithClasses(typeof(Purse), typeof(Jar), typeof(Lamp))
            .WithScene("Pantry", Pantry);

    /// <summary>
    /// Jar b is added before a, and on an inactive object, so tests can see that the registry lists
    /// a first and that inactive components are filled too.
    /// </summary>
    public static IEnumerable<SceneObject> Pantry() =>
        [
            new SceneObject("Lamp").With<Lamp>(),
            new SceneObject("Shelf").With(new Jar("b")).With(new Jar("a")).Inactive(),
        ];

    public static GameRun EnterPantry(this GameRun game)
    {
        Quib.SceneLoader.LoadScene("Pantry");
        // The load has to finish first, and the frames after it let OnStart run.
        return game.WaitForScenes().Frames();
    }
}
