/*
 * Checks that agents reach their targets round walls and each other, without jams or garbage. Lay
 * spawns a surface with a 20 by 20 floor and Place puts agents on it; the tests then set
 * destinations and step frames until the paths are used up. Rect describes the floor plan, so its
 * y is the world's z.
 */
namespace PetShop.Tests;

public class NavigationAgentTests
{
    /// <summary>
    /// Leaves a door 1.4 wide around x = 0. With the clearance of 0.35 on both sides, agents'
    /// centres have 0.7 to pass through.
    /// </summary>
    static readonly Rect[] WallWithADoor = [new(-10, -0.2f, 9.3f, 0.4f), new(0.7f, -0.2f, 9.3f, 0.4f)];

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.3f)]
    public void An_agent_rounds_a_wall_facing_its_way_and_halts_on_its_target(float frameTime) =>
        TestPhone.RunEngine(game =>
        {
            game.FrameTime = frameTime;
            var mesh = Lay(WallWithADoor);
            var agent = Place(new(-5, 0, -2));

            agent.SetDestination(new(-5, 0, 1));
            // Also stops when the agent leaves the mesh, so that cutting through the wall ends the
            // wait early and fails the position check.
            game.WaitUntil(() => !agent.HasPath || !mesh.Contains(agent.Transform.Position.OnPlan()), 5).Wait(0.5);

            Near.Equal(new(-5, 0, 1), agent.Transform.Position, 0.03f);
            // The last leg runs from the door at x = 0 back to x = -5, hence a heading close to
            // -x.
            Near.Equal(-Vector3.UnitX, agent.Transform.Forward, 0.3f);
            Assert.Equal(Vector3.Zero, agent.Velocity);
        });

    [Fact]
    public void Agents_pass_one_who_comes_head_on_and_one_who_stands_without_walking_through_them() =>
        TestPhone.RunEngine(static game =>
        {
            Lay([]);
            NavigationAgent[] agents = [Place(new(-6, 0, 0)), Place(new(6, 0, 0)), Place(new(3, 0, 0))];
            agents[0].SetDestination(new(6, 0, 0));
            agents[1].SetDestination(new(-6, 0, 0));

            for (int frame = 0; frame < 330; frame++)
            {
                game.Frames();
                // Pairs the agents as 0-1, 1-2 and 2-0, which covers all three pairs.
                foreach (var (one, other) in agents.Zip([.. agents[1..], agents[0]]))
                    Assert.InRange(Vector3.Distance(one.Transform.Position, other.Transform.Position), 0.55f, 20);
            }

            Near.Equal(new(6, 0, 0), agents[0].Transform.Position, 0.05f);
            Near.Equal(new(3, 0, 0), agents[2].Transform.Position, 0.05f);
        });

    [Fact]
    public void A_crowd_gets_through_one_door_both_ways_to_shared_targets_without_jam_or_garbage() =>
        TestPhone.RunEngine(static game =>
        {
            Lay(WallWithADoor);
            // Two facing rows at z = -4 and z = 4, spaced 0.7 apart from x = -8.
            var agents = Enumerable.Range(0, 45).Select(i => Place(new(i / 2 * 0.7f - 8, 0, i % 2 * 8 - 4))).ToArray();
            // The first crossing lets buffers grow and is not measured. It also swaps the sides,
            // so the second one sends the crowd back.
            CrossOver();

            long before = GC.GetAllocatedBytesForCurrentThread();
            int frames = CrossOver();
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 8);

            int CrossOver()
            {
                for (int i = 0; i < agents.Length; i++)
                    agents[i].SetDestination(new(i % 3 * 4 - 4, 0, agents[i].Transform.Position.Z < 0 ? 4 : -4));
                int frames = 0;
                for (; Array.Exists(agents, agent => agent.HasPath); frames++)
                {
                    Assert.True(frames < 600, "The crowd is stuck");
                    GameLoop.Step(1 / 60f);
                }
                return frames;
            }
        });

    static NavigationMesh Lay(Rect[] furniture) =>
        SceneObject.Spawn().Add(new NavigationSurface { mesh = new(new(-10, -10, 20, 20), furniture, 0.35f) }).mesh;

    static NavigationAgent Place(Vector3 position)
    {
        // The walker is moved before it gets its agent, so the agent starts out at the given
        // position.
        var walker = SceneObject.Spawn();
        walker.Transform.Position = position;
        return walker.Add<NavigationAgent>();
    }
}
