using Quib.General;
using Quib.General.Optimisation;

namespace PetShop.Tests;

public class GeneralComponentTests
{
    [Theory]
    [InlineData("Android")]
    [InlineData("Editor")]
    public void Only_web_addresses_reach_the_system_and_a_missing_app_opens_its_store_page(string platform) =>
        TestPhone.RunOnce(
            launch => launch.EngineOnly().On(Enum.Parse<RuntimePlatform>(platform)),
            static game =>
            {
                foreach (string address in new[] { "https://example.com/a", "file:///bin/sh", "/bin/sh", "--help", "" })
                {
                    new OpenWebAddress { webAddress = address }.Open();
                    new OpenApp
                    {
                        googleAppBundleId = "example.other",
                        googleAppStoreFallbackUrl = address,
                    }.OpenTheApp();
                }

                Assert.Equal(["https://example.com/a", "https://example.com/a"], game.Shell.OpenedAddresses);
            }
        );

    [Fact]
    public void The_first_entry_for_the_running_platform_picks_the_objects_and_the_id() =>
        TestPhone.RunEngine(static _ =>
        {
            SceneObject shared = new(),
                editorOnly = new(),
                late = new();
            SceneObject
                .Spawn()
                .Add<PlatformObjectEnabler>(enabler =>
                    enabler.platformEnableObjectsInfos = [
                        new(RuntimePlatform.Android, shared),
                        new(RuntimePlatform.Editor, shared, editorOnly),
                        new(RuntimePlatform.Android, late),
                    ]
                );
            Assert.Equal((true, false, false), (shared.ActiveSelf, editorOnly.ActiveSelf, late.ActiveSelf));

            var ids = new PlatformIDCollection();
            ids.SetPlatformId(RuntimePlatform.Editor, "editor");
            Assert.Null(ids.IdForCurrentPlatform);
            ids.SetPlatformId(RuntimePlatform.Android, "old");
            ids.SetPlatformId(RuntimePlatform.Android, "new");
            Assert.Equal(("new", 2), (ids.IdForCurrentPlatform, ids.platformSpecificIds.Count));
        });

    [Fact]
    public void A_limited_component_updates_once_in_every_period() =>
        TestPhone.RunEngine(static game =>
        {
            var counter = SceneObject.Spawn().Add(new FrameRecorder { Enabled = false });
            counter.Object.Add(
                new LimitBehaviourUpdateFrames { inactiveFramesBeforeUpdate = 3, limitBehaviour = counter }
            );
            long start = Time.FrameCount;

            game.Frames(11);

            Assert.Equal([4, 7, 10], counter.Frames.Select(frame => frame - start));
        });

    [Fact]
    public void A_shader_property_changes_on_the_first_renderer_alone() =>
        TestPhone.RunEngine(static _ =>
        {
            var shared = new Material(Color.White);
            var first = SceneObject.Spawn().Add(new MeshRenderer { Material = shared });
            var second = SceneObject.Spawn().Add(new MeshRenderer { Material = shared });
            var tint = new MaterialPropertyAccessColor { shaderPropertyName = "Tint", DefaultValue = Color.Black };

            tint.SetShaderValue(Color.Clear);
            tint.SetRenderer(first);
            Assert.Equal(Color.White, tint.GetShaderValue());
            tint.SetRenderer(second);
            tint.SetDefaultValue();

            Assert.Equal((Color.Black, Color.White), (first.Material.Color, second.Material.Color));
        });

    [Fact]
    public void Numbers_become_the_same_text_in_every_culture()
    {
        using var phone = new TestPhone { Culture = "sv-SE" };
        phone.Run(
            static launch => launch.EngineOnly(),
            static _ =>
            {
                List<string> texts = [];
                var converter = new EventListenerConvertToStringEvent();
                converter.receivedValueEvent.Add(texts.Add);

                converter.OnReceiveValue(-12);
                converter.OnReceiveValue(new Vector3(1, 2.5f, -3));

                Assert.Equal(["-12", "(1.00, 2.50, -3.00)"], texts);
            }
        );
    }

    sealed class FrameRecorder : SceneComponent
    {
        public List<long> Frames { get; } = [];

        protected override void OnUpdate() => Frames.Add(Time.FrameCount);
    }
}
