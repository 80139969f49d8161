/*
 * Stores long texts under a key and returns them on request. An upload is a series of form posts,
 * each with one field named by key and chunk index. UploadAsync takes the field apart, and
 * StoreChunk checks and appends it in a single transaction. The chunks of a text must arrive in
 * order, starting at 0. Both routes look at the operator's switch first, on each request.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http;
using Velk.Server.Http;
using Velk.Server.Operator;
using Velk.Server.Storage;

namespace Velk.Server.Backend;

/// <summary>
/// Keeps texts that the developer tools upload in numbered chunks. These requests carry no identity, so they are refused
/// until the operator switches them on.
/// </summary>
internal sealed class ContentDataApi(Database database, OperatorFiles files)
{
    private const int MaxBodyBytes = 32 * 1024;
    private const int MaxKeyLength = 128;
    private const int MaxTextLength = 2_000_000;
    private const int MaxTexts = 100;

    private readonly ContentStore store = new(database);

    public void MapTo(Router router)
    {
        router.Get("/server/content_data/geter", Download);
        router.Post("/server/content_data/saver", MaxBodyBytes, UploadAsync);
    }

    private string Download(HttpRequest request)
    {
        RequireEnabled();
        var key = request.Query["key"].ToString();
        return database.Transact(() => store.Load(key)) ?? throw RequestException.NotFound("No text is stored under this key.");
    }

    private async Task<string> UploadAsync(HttpRequest request)
    {
        RequireEnabled();
        var form = await Forms.ReadAsync(request);
        // The pattern wants a single value too, so a field sent twice under one name is refused.
        if (form.Count != 1 || form.Single() is not (var name, [{ } chunk]))
            throw RequestException.Bad("The form needs exactly one field.");

        var (key, index) = SplitFieldName(name);
        return database.Transact(() => StoreChunk(key, index, chunk));
    }

    private string StoreChunk(string key, int index, string chunk)
    {
        // An upload has no end marker, so its first chunk is what replaces the text before it.
        if (index == 0)
            store.Delete(key);

        var (chunks, length) = store.SizeOf(key);
        // With chunks 0 and 1 stored, only 2 continues the text. Sending 1 again gives a conflict
        // that names 2 as the next, while 0 starts the text over.
        if (index != chunks)
            throw new RequestException(StatusCodes.Status409Conflict, $"Chunk {chunks} must come next.");
        // The texts are counted after the old one is deleted, so one of 100 can still be replaced:
        // 99 are left at this point. A refusal undoes that deletion as well, because the exception
        // leaves the transaction.
        if (length + chunk.Length > MaxTextLength || (index == 0 && store.CountTexts() >= MaxTexts))
            throw new RequestException(StatusCodes.Status413PayloadTooLarge, "The text is too long, or there are too many.");

        store.Append(key, index, chunk);
        return Replies.Ok;
    }

    private static (string Key, int Index) SplitFieldName(string name)
    {
        // The last colon divides the name, so a key may contain colons itself: "a:b:3" gives the
        // key "a:b" and index 3. The colon's position equals the key's length, which is why it is
        // checked against the key limits. NumberStyles.None takes bare digits only, so an index is
        // never negative.
        var colon = name.LastIndexOf(':');
        return colon is > 0 and <= MaxKeyLength
            && int.TryParse(name.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            ? (name[..colon], index)
            : throw RequestException.Bad($"The field must be named 'key:index', with a key of 1 to {MaxKeyLength} characters.");
    }

    private void RequireEnabled()
    {
        if (!files.Server.ContentDataEnabled)
            throw new RequestException(StatusCodes.Status403Forbidden, "Content data is switched off in server.json.");
    }
}
