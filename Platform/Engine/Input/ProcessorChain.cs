/*
 * Compiles a processor string into an array of steps once, so that reading an input only has to
 * loop over that array. Parse splits the text at top-level commas and hands each item to
 * TryParseStep, which checks the name and parameters and builds the step. Problems travel back as
 * text, and Parse logs them with the action's name. Apply then feeds the value through the steps
 * in written order.
 */
using System.Globalization;

namespace Engine.Input;

/// <summary>
/// Reads a processor string: a comma-separated list of <c>name</c> or <c>name(param=value, ...)</c>, with any
/// whitespace, line breaks included, around items and parameters. A step that cannot be read is logged as a
/// warning and left out; the others still apply.
/// </summary>
internal static class ProcessorChain
{
    public static InputProcessor[] Parse(string? text, string actionName)
    {
        // Null or blank text means no processors, which is valid and logs nothing.
        if (string.IsNullOrWhiteSpace(text)) return [];
        var steps = new List<InputProcessor>();
        foreach (string item in SplitTopLevel(text))
        {
            if (item.Length == 0)
            {
                Warn(actionName, text, "an empty processor");
                continue;
            }
            if (TryParseStep(item, out var step, out string? problem)) steps.Add(step);
            else Warn(actionName, text, problem!);
        }
        return steps.ToArray();
    }

    public static Vector2 Apply(InputProcessor[] chain, Vector2 value)
    {
        // Order matters: (3, 4) scaled by 2 and then normalized has length 1, but normalized first
        // and then scaled it has length 2.
        for (int i = 0; i < chain.Length; i++) value = chain[i].Apply(value);
        return value;
    }

    /// <summary>
    /// When this returns false, problem is set, which Parse relies on; step may already be filled
    /// in by then and must be ignored.
    /// </summary>
    private static bool TryParseStep(string item, out InputProcessor step, out string? problem)
    {
        step = default;
        problem = null;
        int open = item.IndexOf('(');
        string name = (open < 0 ? item : item[..open]).Trim();
        string? arguments = null;
        if (open >= 0)
        {
            if (!item.EndsWith(')'))
            {
                problem = $"\"{item}\" has no closing parenthesis";
                return false;
            }
            // For "scaleVector2(x=2,y=3)" the parenthesis is at index 12, and the slice without
            // the last character is "x=2,y=3".
            arguments = item[(open + 1)..^1];
        }

        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!string.IsNullOrWhiteSpace(arguments))
        {
            foreach (string pair in arguments.Split(','))
            {
                int equals = pair.IndexOf('=');
                // Zero is refused too, since "=2" has no name before the sign.
                if (equals <= 0)
                {
                    problem = $"\"{pair.Trim()}\" in \"{name}\" is not name=value";
                    return false;
                }
                // A repeated parameter overwrites the earlier one, so "x=2,x=3" gives 3.
                values[pair[..equals].Trim()] = pair[(equals + 1)..].Trim();
            }
        }

        // Names are case-sensitive. Each case removes the parameters it used, so that the check
        // after the switch can treat the remainder as unknown.
        switch (name)
        {
            case "invertVector2":
                // With only invertY=false given, invertX defaults to true and the factors become
                // (-1, 1).
                if (!Flag(values, "invertX", out bool invertX, ref problem) || !Flag(values, "invertY", out bool invertY, ref problem)) return false;
                step = new InputProcessor(InputProcessor.Kind.InvertVector2, invertX ? -1f : 1f, invertY ? -1f : 1f);
                values.Remove("invertX");
                values.Remove("invertY");
                break;
            case "scaleVector2":
                // A missing axis keeps its scale of 1, so "scaleVector2(x=0.5)" halves x and
                // leaves y alone.
                if (!Number(values, "x", out float x, ref problem) || !Number(values, "y", out float y, ref problem)) return false;
                step = new InputProcessor(InputProcessor.Kind.ScaleVector2, x, y);
                values.Remove("x");
                values.Remove("y");
                break;
            case "divideScreenSize":
                // The factors are placeholders here: Apply divides by the current screen size and
                // does not read them.
                step = new InputProcessor(InputProcessor.Kind.DivideScreenSize, 1f, 1f);
                break;
            case "divideDeltaTime":
                step = new InputProcessor(InputProcessor.Kind.DivideDeltaTime, 1f, 1f);
                break;
            case "normalizeVector2":
                step = new InputProcessor(InputProcessor.Kind.NormalizeVector2, 1f, 1f);
                break;
            default:
                problem = $"unknown processor \"{name}\"";
                return false;
        }
        // Whatever the step did not take is not one of its parameters.
        if (values.Count > 0)
        {
            problem = $"\"{name}\" has no parameter \"{values.Keys.First()}\"";
            return false;
        }
        return true;
    }

    // Absent flags invert, as an invert step with no parameters is expected to.
    private static bool Flag(Dictionary<string, string> values, string key, out bool value, ref string? problem)
    {
        value = true;
        if (!values.TryGetValue(key, out string? text)) return true;
        if (bool.TryParse(text, out value)) return true;
        problem = $"\"{key}={text}\" is not true or false";
        return false;
    }

    /// <summary>
    /// An absent parameter succeeds with 1, the factor that changes nothing. The invariant culture
    /// makes "0.5" read the same on every machine, and the finite check refuses NaN and infinities,
    /// which the parser can return.
    /// </summary>
    private static bool Number(Dictionary<string, string> values, string key, out float value, ref string? problem)
    {
        value = 1f;
        if (!values.TryGetValue(key, out string? text)) return true;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value)) return true;
        problem = $"\"{key}={text}\" is not a finite number";
        return false;
    }

    // Commas inside parentheses separate parameters, not steps.
    private static IEnumerable<string> SplitTopLevel(string text)
    {
        // Depth counts open parentheses and start marks the current item. Depth is held at 0 or
        // above, so a stray ")" cannot stop later commas from splitting.
        int depth = 0, start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '(') depth++;
            else if (c == ')') depth = Math.Max(0, depth - 1);
            else if (c == ',' && depth == 0)
            {
                yield return text[start..i].Trim();
                start = i + 1;
            }
        }
        // The last item has no comma after it. A trailing comma therefore yields an empty string
        // here, which Parse reports as an empty processor.
        yield return text[start..].Trim();
    }

    /// <summary>
    /// Quotes the whole string as well as the problem, so the step can be found among its
    /// neighbours.
    /// </summary>
    private static void Warn(string actionName, string text, string problem) =>
        Log.Warning($"Input action \"{actionName}\": processor step skipped, {problem} (in \"{text}\").");
}
