using PetShop.Game;

namespace PetShop.Content;

/// <summary>Sends a handful of coins or gems to their counter, one close behind the other.</summary>
sealed class Shower(PopOffSpawner spawner) : SceneComponent
{
    const float SecondsApart = 0.06f;

    public void Pour(int count, Vector3 from) => StartRoutine(Launch(count, from));

    IEnumerator<Wait> Launch(int count, Vector3 from)
    {
        for (int i = 0; i < count; i++)
        {
            spawner.Spawn(from);
            yield return Wait.Seconds(SecondsApart);
        }
    }
}
