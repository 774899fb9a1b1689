using System.Globalization;

namespace Heist.Engine.Text;

/// <summary>
/// Turns label text into runs. Tags: &lt;color=red&gt;, &lt;color=#FF8800&gt;, &lt;color="…"&gt;,
/// &lt;#FF8800&gt; and &lt;/color&gt;; &lt;b&gt;, &lt;i&gt;; &lt;size=40&gt;, &lt;size=120%&gt; and
/// &lt;/size&gt;; &lt;br&gt;; &lt;sprite name=gold&gt;, &lt;sprite name="gold"&gt;, &lt;sprite=3&gt;;
/// &lt;noparse&gt;…&lt;/noparse&gt; keeps its content as written. Unknown or malformed tags stay as
/// literal text; a closing tag with nothing open is dropped.
/// </summary>
public static class RichTextParser
{
    private const string NoParseEnd = "</noparse>";

    public static IReadOnlyList<TextRun> Parse(string text)
    {
        var runs = new RunListBuilder();
        runs.Start(text, new List<TextRun>());
        Parse(text, runs);
        return runs.Build();
    }

    /// <summary>Adds the runs of a text to a builder started on it.</summary>
    internal static void Parse(string text, RunListBuilder runs)
    {
        var position = 0;
        while (position < text.Length)
        {
            var open = text.IndexOf('<', position);
            if (open < 0)
            {
                runs.AddText(position, text.Length - position);
                break;
            }

            runs.AddText(position, open - position);
            if (!RichTagReader.TryRead(text, open, out var tag, out var end))
            {
                runs.AddText(open, 1);
                position = open + 1;
            }
            else if (tag is { Name: "noparse", Closing: false })
            {
                position = AddUnparsed(text, end, runs);
            }
            else if (Apply(tag, runs))
            {
                position = end;
            }
            else
            {
                runs.AddText(open, 1);
                position = open + 1;
            }
        }
    }

    /// <summary>Adds the text up to "&lt;/noparse&gt;" (or the end) as written; returns where parsing goes on.</summary>
    private static int AddUnparsed(string text, int start, RunListBuilder runs)
    {
        var close = text.IndexOf(NoParseEnd, start, StringComparison.OrdinalIgnoreCase);
        var stop = close < 0 ? text.Length : close;
        runs.AddText(start, stop - start);
        return close < 0 ? text.Length : close + NoParseEnd.Length;
    }

    /// <summary>Applies a known tag; false leaves it to be shown as text.</summary>
    private static bool Apply(RichTag tag, RunListBuilder runs)
    {
        switch (tag.Name)
        {
            case "color" when tag.Closing:
                runs.PopColor();
                return true;
            case "color" when TextColorParser.TryParse(tag.Value, out var color):
                runs.PushColor(color);
                return true;
            case "size" when tag.Closing:
                runs.PopSize();
                return true;
            case "size" when TextSize.TryParse(tag.Value, out var size):
                runs.PushSize(size);
                return true;
            case "b":
                runs.Bold(!tag.Closing);
                return true;
            case "i":
                runs.Italic(!tag.Closing);
                return true;
            case "br":
                if (!tag.Closing)
                {
                    runs.AddLineBreak();
                }

                return true;
            case "sprite" when !tag.Closing:
                return TryAddSprite(tag, runs);
            default:
                return false;
        }
    }

    private static bool TryAddSprite(RichTag tag, RunListBuilder runs)
    {
        if (tag.Attributes.TryGetValue("name", out var name) && name.Length > 0)
        {
            runs.AddSprite(name);
            return true;
        }

        var index = tag.Attributes.GetValueOrDefault("index") ?? tag.Value;
        if (int.TryParse(index, NumberStyles.None, CultureInfo.InvariantCulture, out var i))
        {
            runs.AddSprite(i);
            return true;
        }

        return false;
    }
}
