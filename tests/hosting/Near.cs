namespace PetShop.Tests;

/// <summary>Assertions on vectors that allow for rounding.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}");
}
