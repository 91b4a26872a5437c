/*
 * Draws a random integer between two bounds, both included, then stores and logs it. Run reads the
 * bounds afresh each time and leaves their order and the integer limit to Draw.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Generate Random Number")]
[Category("Custom/Random")]
[Description("Generates a random integer between two specified values (inclusive) and stores it in a variable")]
[Image(typeof(IconDice), 2)]
[Version(1, 0, 2)]
[Keywords("Random", "Number", "Generate", "Integer", "Range", "Variable", "Math", "Value")]
[Serializable]
public sealed class RandomNumberGen : Instruction
{
    [Serialized] private PropertyGetInteger minValue = GetDecimalInteger.Create(1);
    [Serialized] private PropertyGetInteger maxValue = GetDecimalInteger.Create(5);
    [Serialized] private PropertySetNumber storeNumber = new();

    public RandomNumberGen()
    {
    }

    public RandomNumberGen(PropertyGetInteger min, PropertyGetInteger max, PropertySetNumber store)
    {
        minValue = min;
        maxValue = max;
        storeNumber = store;
    }

    public override string Title => $"Store random number between {minValue} and {maxValue}";

    protected override InstructionTask Run(Args args)
    {
        int min = (int)minValue.Get(args);
        int max = (int)maxValue.Get(args);
        long number = Draw(min, max);
        storeNumber.Set(number, args);
        Log.Info($"Generated random number: {number}");
        return DefaultResult;
    }

    // A maximum below the minimum gives the minimum; int.MaxValue + 1 does not fit an int, so that end draws wide.
    private static long Draw(int min, int max)
    {
        // The bounds are not swapped: 5 and 1 give 5 every time.
        if (max < min) return min;
        // Range leaves out its upper end, hence the + 1: bounds 1 and 5 call Range(1, 6), which
        // can give 5, and 3 and 3 give 3. The wide draw ends at 2147483648, so its results still
        // fit an int.
        return max < int.MaxValue ? Rng.Range(min, max + 1) : Rng.Range((long)min, (long)max + 1);
    }
}
