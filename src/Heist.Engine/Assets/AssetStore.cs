using System.Collections.Concurrent;
using Heist.Engine.Logging;

namespace Heist.Engine.Assets;

/// <summary>
/// Files under the content folder, addressed by relative path with forward slashes ("levels/Stage 0 - Map 1.json").
/// A missing path answers none and logs an error. Loaders for other kinds of asset (textures, sounds)
/// are registered by the layers that own them.
/// </summary>
public sealed class AssetStore
{
    private readonly ConcurrentDictionary<string, byte[]> _bytes = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, Func<string, byte[], object?>> _loaders = new();
    private readonly Dictionary<(Type, string), object> _loaded = new();

    public AssetStore(string contentRoot) => ContentRoot = Path.GetFullPath(contentRoot);

    public string ContentRoot { get; }

    /// <summary>The content folder: HEIST_CONTENT, else the nearest "content" folder above the program.</summary>
    public static string FindContentRoot()
    {
        var configured = Environment.GetEnvironmentVariable("HEIST_CONTENT");
        if (!string.IsNullOrEmpty(configured))
        {
            return configured;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    /// <summary>The full path of a content path, or none when it would lead outside the content folder.</summary>
    public string? Resolve(string path)
    {
        var full = Path.GetFullPath(Path.Combine(ContentRoot, path));
        var root = ContentRoot.EndsWith(Path.DirectorySeparatorChar) ? ContentRoot : ContentRoot + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }

    public bool Exists(string path) => _bytes.ContainsKey(path) || (Resolve(path) is { } full && File.Exists(full));

    public byte[]? LoadBytes(string path)
    {
        if (_bytes.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var full = Resolve(path);
        if (full is null || !File.Exists(full))
        {
            Log.Error($"Missing asset {path}");
            return null;
        }

        try
        {
            var bytes = File.ReadAllBytes(full);
            _bytes[path] = bytes;
            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read asset {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>The file as UTF-8 text, without the byte order mark some editors put first.</summary>
    public string? LoadText(string path) => LoadBytes(path) is { } bytes ? System.Text.Encoding.UTF8.GetString(WithoutByteOrderMark(bytes)) : null;

    /// <summary>Reads a file into memory ahead of use; safe from a background thread.</summary>
    public void Preload(string path)
    {
        var full = Resolve(path);
        if (full is null || !File.Exists(full))
        {
            Log.Error($"Missing asset {path}");
            return;
        }

        try
        {
            _bytes.TryAdd(path, File.ReadAllBytes(full));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read asset {path}: {e.Message}");
        }
    }

    /// <summary>Teaches the store to turn a file's bytes into a <typeparamref name="T"/>.</summary>
    public void RegisterLoader<T>(Func<string, byte[], T?> loader) where T : class
        => _loaders[typeof(T)] = (path, bytes) => loader(path, bytes);

    /// <summary>The asset as a <typeparamref name="T"/>, loaded once and kept; none when missing or unreadable. Main thread only.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (_loaded.TryGetValue((typeof(T), path), out var kept))
        {
            return (T)kept;
        }

        if (!_loaders.TryGetValue(typeof(T), out var loader))
        {
            Log.Error($"No loader for {typeof(T).Name} assets ({path})");
            return null;
        }

        var bytes = LoadBytes(path);
        if (bytes is null)
        {
            return null;
        }

        object? asset;
        try
        {
            asset = loader(path, bytes);
        }
        catch (Exception e)
        {
            Log.Error($"Cannot load {typeof(T).Name} asset {path}: {e.Message}");
            return null;
        }

        if (asset is null)
        {
            Log.Error($"Cannot load {typeof(T).Name} asset {path}");
            return null;
        }

        _loaded[(typeof(T), path)] = asset;
        return (T)asset;
    }

    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes)
    {
        var mark = System.Text.Encoding.UTF8.Preamble;
        return bytes.AsSpan().StartsWith(mark) ? bytes.AsSpan(mark.Length) : bytes;
    }
}
