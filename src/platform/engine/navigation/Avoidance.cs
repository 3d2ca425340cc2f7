namespace PetShop.Engine;

/// <summary>What agents see of one another.</summary>
readonly record struct CrowdMember(Vector2 Position, Vector2 Velocity, float Radius);

/// <summary>How agents make room for one another. Nobody is ever stopped, so a crowd cannot jam.</summary>
static class Avoidance
{
    const float LookAhead = 2.2f;

    /// <summary>How hard a walker should veer to its right (or, below zero, its left), from -1 to 1.</summary>
    public static float Veer(ReadOnlySpan<CrowdMember> crowd, int self, Vector2 heading, float distanceLeft)
    {
        var me = crowd[self];
        float reach = MathF.Min(LookAhead, distanceLeft);
        float veer = 0;
        for (int i = 0; i < crowd.Length; i++)
        {
            ref readonly var other = ref crowd[i];
            var offset = other.Position - me.Position;
            if (offset.LengthSquared() > reach * reach || i == self)
                continue;
            float ahead = Vector2.Dot(offset, heading);
            float aside = Vector2.Dot(offset, RightOf(heading));
            float room = (me.Radius + other.Radius) * 1.25f;
            bool keepsItsLead = ahead > room && Vector2.Dot(other.Velocity - me.Velocity, heading) >= 0;
            if (ahead < -me.Radius || MathF.Abs(aside) > room || keepsItsLead)
                continue;

            // Those who meet head on both keep right, and those who coincide part by their order.
            bool goesRight = offset == Vector2.Zero ? self < i : aside < (ahead > room ? 0.05f : 0);
            veer += (goesRight ? 2.5f : -2.5f) * (1 - MathF.Abs(aside) / room) * (1 - MathF.Max(ahead, 0) / LookAhead);
        }
        return Math.Clamp(veer, -1, 1);
    }

    /// <summary>The move that would take an agent at this place clear of those who overlap it.</summary>
    public static Vector2 Shove(ReadOnlySpan<CrowdMember> crowd, int self)
    {
        var me = crowd[self];
        var shove = Vector2.Zero;
        for (int i = 0; i < crowd.Length; i++)
        {
            var away = me.Position - crowd[i].Position;
            float room = me.Radius + crowd[i].Radius;
            if (away.LengthSquared() >= room * room || i == self)
                continue;
            float distance = away.Length();
            shove += (distance > 0.001f ? away / distance : new(self < i ? 1 : -1, 0)) * (room - distance);
        }
        return shove;
    }

    public static Vector2 RightOf(Vector2 heading) => new(heading.Y, -heading.X);
}
