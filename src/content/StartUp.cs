namespace PetShop.Content;

/// <summary>Every start-up hook, in the order in which it runs.</summary>
static class StartUp
{
    public static List<Action> BeforeFirstScene() =>
        [
            // Foundation

            // Presentation

            // The shop

            // Player services

            // Monetisation and analytics
        ];

    public static List<Action> AfterFirstScene() => [];
}
