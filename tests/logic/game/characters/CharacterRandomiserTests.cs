/*
 * Checks how CharacterRandomiser dresses a character and how SetCharacterInvisible then hides the
 * parts it names. Each round spawns a new body with three hats, lets the randomiser run, notes the
 * look, and cloaks the body. The looks gathered over the rounds show that every combination turns
 * up.
 */
using PetShop.Game;

namespace PetShop.Tests;

public class CharacterRandomiserTests
{
    [Fact]
    public void A_character_gets_one_skin_all_over_and_one_hat_and_both_can_be_hidden() =>
        TestPhone.RunEngine(static game =>
        {
            Material[] skins = [new(Color.White), new(Color.Black)];
            var invisible = new Material(Color.Clear);
            HashSet<(Material, int)> looks = [];

            // There are 2 × 3 = 6 looks. If the picks are even, sixty rounds miss one of them
            // about once in ten thousand runs.
            for (int i = 0; i < 60; i++)
            {
                var body = SceneObject
                    .Spawn()
                    .Add<MeshRenderer>(r => r.Materials = [.. Enumerable.Repeat(Material.Default, 3)]);
                SceneObject[] hats = [new(), new(), new()];
                // Index 0 and index 2 belong to the group; the material between them must stay as
                // it was.
                MaterialSlot[] slots = [new() { targetRenderer = body }, new() { targetRenderer = body, index = 2 }];
                body.Object.Containing(hats)
                    .Add<CharacterRandomiser>(randomiser =>
                    {
                        randomiser.materialGroups =
                        [
                            new()
                            {
                                name = "Skin",
                                slots = slots,
                                possibleMaterials = skins,
                            },
                        ];
                        randomiser.objectGroups = [new() { name = "Hat", possibleObjects = hats }];
                    });
                game.Frames();

                // Holds only if the first and last materials are the same and the middle one is
                // untouched.
                Assert.Equal([body.Materials[2], Material.Default, body.Materials[0]], body.Materials);
                // The hats are new objects in each round, so their place among the siblings
                // identifies them.
                looks.Add((body.Materials[0], Assert.Single(hats, hat => hat.ActiveSelf).Transform.SiblingIndex));

                var cloak = body.Object.Add<SetCharacterInvisible>();
                cloak.invisibleMaterial = invisible;
                // Names that match no group must be passed over without stopping the ones that do.
                cloak.materialsToSetInvisible = ["Unknown", "Skin"];
                cloak.objectGroupsToDeactivate = ["Hat", "Unknown"];
                cloak.SetInvisible();

                Assert.Equal([invisible, Material.Default, invisible], body.Materials);
                Assert.DoesNotContain(hats, hat => hat.ActiveSelf);
            }

            Assert.Equal(skins.Length * 3, looks.Count);
        });
}
