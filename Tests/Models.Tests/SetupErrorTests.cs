/*
 * Builds plant and bag models with one part missing or cut short, and checks that the start step
 * reports it as one error and that later frames carry on with what is left. The theory picks a
 * model by name, runs one frame to bring out the error, then changes the public fields over 200
 * more frames. The fact takes one of those plants and checks which buds still follow a joint. Both
 * tests work in a Garden, whose Problems list holds the logged problems.
 */
using Engine;

namespace Models.Tests;

public class SetupErrorTests
{
    public static TheoryData<string, string> BrokenModels => new()
    {
        // broken model, fragment of its one error
        { "plant without joint holder", "joint holder at child 1/0/0/6 not found" },
        { "plant with a short joint holder", "joint holder at child 1/0/0/6 has 6 children" },
        { "plant without animator", "drugBudGrow on \"Plant\": no Animator" },
        { "plant without budPref", "budPref is not set" },
        { "plant without HLmat", "HLmat is not set" },
        { "bag without animator", "zipBagController on \"Bag\": no Animator" },
        { "bag without skinned mesh", "no SkinnedMeshRenderer at child 2/3" },
        { "bag with a short bud holder", "has 2 of 3 buds" },
        { "bag without bud holder", "bud holder at child 1/0/0 has 0 of 3 buds" },
    };

    [Theory]
    [MemberData(nameof(BrokenModels))]
    public void A_broken_model_logs_one_error_at_start_then_steps_on_with_what_it_has(string model, string error)
    {
        using var garden = new Garden();
        drugBudGrow? plant = model switch
        {
            "plant without joint holder" => garden.Plant(jointHolder: false),
            "plant with a short joint holder" => garden.Plant(jointHolderChildren: 6),
            "plant without animator" => garden.Plant(animator: false),
            "plant without budPref" => garden.Plant(budPref: false),
            "plant without HLmat" => garden.Plant(highlight: false),
            _ => null,
        };
        // A bag is built when no plant arm matched. Each case breaks one part and leaves the
        // others whole, which is what lets the test expect a single error.
        var bag = plant is null ? garden.Bag(animator: model != "bag without animator", skinnedMesh: model != "bag without skinned mesh",
            buds: model switch { "bag with a short bud holder" => 2, "bag without bud holder" => 0, _ => 3 }) : null;

        garden.Frames(1);
        var only = Assert.Single(garden.Problems);
        Assert.Equal(LogLevel.Error, only.Level);
        Assert.Contains(error, only.Message);

        for (var round = 0; round < 5; round++)
        {
            if (plant is not null)
            {
                plant.state = round;
                plant.taken = round;
                plant.canTaken = round % 2 == 0;
                // Runs 2, 3, 4, 2, 3 over the five rounds, so the bud count both grows and drops
                // while state and taken climb from 0 to 4.
                plant.budNum = 2 + round % 3;
            }
            if (bag is not null)
            {
                bag.open = !bag.open;
                bag.empty = !bag.empty;
                bag.SmoothSetEmptyBagValToHundred();
            }
            garden.Frames(40);
        }
        Assert.Single(garden.Problems);
    }

    [Fact]
    public void Buds_of_a_plant_with_a_short_joint_holder_follow_the_joints_it_has_and_the_rest_stay_put()
    {
        using var garden = new Garden();
        var plant = garden.Plant(jointHolderChildren: 6);
        garden.Frames(1);
        plant.Transform.Position = new Vector3(0f, 1f, 0f);

        garden.Frames(1);

        // Six children yield two joints. Bud 1 therefore has a joint to copy, while bud 3 lies
        // past the end of the list and stays at the origin although the plant has moved.
        Assert.Equal(2, plant.budJointList.Count);
        Assert.True(plant.budList[1].Transform.Position == plant.budJointList[1].Position);
        Assert.True(plant.budList[3].Transform.Position == Vector3.zero);
    }
}
