/*
 * Appends analytics events to a local file, one JSON object per line. InitialiseAsync must succeed
 * first: it opens the file once as a test and sets IsInitialised from the result. LogEvent then
 * checks the state, the collection switch and AnalyticsRules, builds the line in memory and writes
 * it on the calling thread. The file is opened anew for each event and closed after it.
 */
using System.Text.Json;
using Heist.Engine.Logging;
using Heist.Engine.Storage;
using Heist.Engine.Timing;

namespace Heist.Services.Analytics;

/// <summary>
/// Analytics on this machine: each event is appended to analytics.jsonl in the data folder as one
/// JSON line {"time", "name", "params"}, written in a single append so that a line is never split.
/// A file that cannot be opened (locked, read-only) drops the event with a warning.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private const string Source = "Analytics";

    private readonly IUtcClock _clock;
    private readonly ServiceCalls _calls;

    public LocalAnalytics(DataFolder folder, IUtcClock clock, ServiceCalls calls)
    {
        FilePath = folder.GetFilePath(FileName);
        _clock = clock;
        _calls = calls;
    }

    public string FilePath { get; }

    public bool IsInitialised { get; private set; }

    public bool CollectionEnabled { get; set; } = true;

    public async Task<ServiceResult> InitialiseAsync()
    {
        var result = await _calls.Run(ServiceOperation.AnalyticsInitialise, CheckWritable);
        // Follows the latest attempt, so a failed repeat turns logging off again.
        IsInitialised = result.Succeeded;
        return result;
    }

    public ServiceResult LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        // A caller can pass null explicitly for a params array; it counts as no parameters.
        parameters ??= [];
        if (!IsInitialised)
        {
            return Refusal.Reject<ServiceResult>(Source, $"{name} came before the analytics were initialised.");
        }

        if (!CollectionEnabled)
        {
            return Refusal.Reject<ServiceResult>(Source, $"{name} came while collection is off.");
        }

        if (AnalyticsRules.Problem(name, parameters) is { } problem)
        {
            return Refusal.Reject<ServiceResult>(Source, problem);
        }

        try
        {
            // Declared inside the try so that an error while closing, when buffered bytes are
            // flushed, is also caught and reported as a dropped event.
            using var file = OpenForAppend();
            file.Write(Line(name, parameters));
            return ServiceResult.Ok();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refusal.Fail<ServiceResult>(Source, $"{name} was dropped: cannot write {FileName} ({e.Message}).");
        }
    }

    private ServiceResult CheckWritable()
    {
        // Opening is the whole test: it creates a missing file and leaves an existing one
        // unchanged. An exception is not caught here and passes to the service call that runs
        // this.
        using (OpenForAppend())
        {
        }

        Log.Info($"Analytics are kept in {FilePath}.");
        return ServiceResult.Ok();
    }

    /// <summary>
    /// Others may read the file while it is open but not write to it; a second writer's open fails
    /// with an IOException.
    /// </summary>
    private FileStream OpenForAppend() => new(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);

    private byte[] Line(string name, AnalyticsParameter[] parameters)
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the line break is added, because only then has all
        // its JSON reached the buffer. It writes without indentation and escapes line breaks in
        // texts, so an event stays on one line, ending like "name":"win","params":{"gold":250}}.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", _clock.UtcNow);
            json.WriteString("name", name);
            json.WriteStartObject("params");
            foreach (var parameter in parameters)
            {
                WriteValue(json, parameter);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter json, AnalyticsParameter parameter)
    {
        // Needs no default case, because AnalyticsRules has already refused other value types.
        switch (parameter.Value)
        {
            case string text:
                json.WriteString(parameter.Name, text);
                break;
            case long whole:
                json.WriteNumber(parameter.Name, whole);
                break;
            case double number:
                json.WriteNumber(parameter.Name, number);
                break;
        }
    }
}
