/*
 * Checks the rule for names at three levels: the name reader itself, the rankings over HTTP, and
 * nicknames in rooms. A name is first brought to a normal form, then refused if it hides
 * characters or shows nothing, and finally compared with the stored names by what it reads as, so
 * that look-alikes conflict. The HTTP tests send names as new records and as renames, and turn the
 * answers into short verdicts or status codes to compare as lists. Each test has its own folder
 * and server; one stops the server, alters its database and starts another on it.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Veltrane.Protocol.Names;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Cloud;
using Veltrane.Server.Tests.Hosting;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Server.Tests.Cloud.WireClient;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>A stranger who wants a name that looks like somebody else's, or one that hides what it says.</summary>
public sealed class NameSpoofingTests : IAsyncLifetime
{
    /// <summary>
    /// The words that Verdict gives for the two expected answers, so that a whole run of attempts
    /// can be compared as one list.
    /// </summary>
    private const string Refused = "refused";
    private const string Taken = "taken";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-hostile-");
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before each test. A test that restarts the server
    /// must store the new one here, as DisposeAsync stops whichever it finds.
    /// </summary>
    private GameServer server = null!;

    // Each attempt is a player of its own, all from one address.
    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(new ServerOptions(folder.FullName) { RecordsPerAddressPerMinute = 100 }.OfRequests());

    public async Task DisposeAsync()
    {
        // The server goes first, then the pooled connections, which would otherwise keep the
        // database file open while the folder is deleted.
        await server.DisposeAsync();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The first rows change: full-width letters become plain ones, the ligature becomes "fi", e
    /// with a combining accent becomes one character, the half becomes 1, a fraction slash and 2,
    /// and the outer spaces go. Separate Hangul letters likewise join into one syllable. The emoji
    /// rows must come out exactly as typed, joiners and selectors included.
    /// </summary>
    [Theory]
    [InlineData(" ｆｕｌｌ\uFB01 e\u0301\u00BD ", "fullfi \u00E91\u20442")]
    [InlineData("\u1100\u1161\u11A8 \u2460", "\uAC01 1")]
    [InlineData("Ti\u1EC7n \u0E01\u0E34\u0E48", "Ti\u1EC7n \u0E01\u0E34\u0E48")]
    [InlineData("\U0001FAE8 bo", "\U0001FAE8 bo")] // a symbol of a Unicode newer than any fixed table of the rule
    // Symbols, punctuation and emoji show as themselves, with the selectors and joiners of how emoji are drawn.
    [InlineData("\u2605\u2605\u2605", "\u2605\u2605\u2605")]
    [InlineData(" ^^ ", "^^")]
    [InlineData("-_-", "-_-")]
    [InlineData("\U0001F600", "\U0001F600")]
    [InlineData("Ana\u2764\uFE0F", "Ana\u2764\uFE0F")]
    [InlineData("\u2764\uFE0F\u200D\U0001F525 \U0001F468\u200D\U0001F469\u200D\U0001F467", "\u2764\uFE0F\u200D\U0001F525 \U0001F468\u200D\U0001F469\u200D\U0001F467")]
    [InlineData("\U0001F44D\U0001F3FD\u200D\U0001F680 1\uFE0F\u20E3#\u20E3", "\U0001F44D\U0001F3FD\u200D\U0001F680 1\uFE0F\u20E3#\u20E3")]
    [InlineData("\U0001F1F0\U0001F1F7 \U0001F3F4\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007F", "\U0001F1F0\U0001F1F7 \U0001F3F4\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007F")]
    [InlineData("\u00A9\uFE0F\u2194\uFE0F\u2603\uFE0E", "\u00A9\uFE0F\u2194\uFE0F\u2603\uFE0E")]
    public void A_name_is_read_in_its_normal_form_by_the_runtime(string typed, string normal)
    {
        Assert.True(PlayerName.CanNormalise);
        // Null means that no fault was found; only then is the name that is handed out compared.
        Assert.Null(PlayerName.Read(typed, out string name));
        Assert.Equal(normal, name);
    }

    /// <summary>
    /// The too-long row has 21 characters, before normalising and after. The StackedMarks rows are
    /// marks with no letter to sit on, at the start, after a space or on a symbol, an enclosing
    /// keycap on a letter, and five marks on one letter.
    /// </summary>
    [Theory]
    [InlineData("  \u3000 ", NameFault.Empty)]
    [InlineData("abcdefghij\uFF41bcdefghijk", NameFault.TooLong)]
    [InlineData("\u2800", NameFault.Unseen)]
    [InlineData("bo\u2800\u2800", NameFault.Unseen)]
    [InlineData("bo\uFFFC", NameFault.Unseen)]
    [InlineData("bo\uFFFD", NameFault.Unseen)]
    [InlineData("bo\uD800", NameFault.Unseen)]
    [InlineData("bo\u1680x", NameFault.Unseen)]
    [InlineData("\u115F\u1161", NameFault.Unseen)]
    [InlineData("bo\u17B4", NameFault.Unseen)]
    [InlineData("bo\u17B5", NameFault.Unseen)]
    [InlineData("\u8FBB\U000E0100", NameFault.Unseen)]
    [InlineData("\u8FBB\U000E01EF", NameFault.Unseen)]
    // A selector or joiner that is not part of how an emoji is drawn hides what it carries.
    [InlineData("bo\uFE0F", NameFault.Unseen)]
    [InlineData("\uFE0F\u2764", NameFault.Unseen)]
    [InlineData("\u2764\uFE0F\uFE0F", NameFault.Unseen)]
    [InlineData("\u2764\uFE00", NameFault.Unseen)]
    [InlineData("b\u200Do", NameFault.Unseen)]
    [InlineData("\U0001F600\u200Dbo", NameFault.Unseen)]
    [InlineData("\U0001F600\u200D", NameFault.Unseen)]
    [InlineData("\U0001F600\u200D\u200D\U0001F600", NameFault.Unseen)]
    [InlineData("\U0001F3F4\U000E0061\U000E0062\U000E007F", NameFault.Unseen)] // a flag that no font draws
    [InlineData("bo\U000E0061", NameFault.Unseen)]
    [InlineData("\u0301", NameFault.StackedMarks)]
    [InlineData("\u2605\u0301", NameFault.StackedMarks)]
    [InlineData("b\u20E3", NameFault.StackedMarks)]
    [InlineData("x\u0300\u0301\u0302\u0303\u0304", NameFault.StackedMarks)]
    [InlineData("bo \u0301", NameFault.StackedMarks)]
    [InlineData("bo\u2605\u20DD", NameFault.StackedMarks)]
    public void A_name_that_shows_nothing_or_spills_over_its_neighbours_is_refused_for_what_it_lacks(
        string typed, NameFault fault)
    {
        Assert.Equal(fault, PlayerName.Read(typed, out _));
        // The game finds the same on the typed text, before it asks the server.
        Assert.Equal(fault, PlayerName.Check(typed.Trim()));
    }

    /// <summary>
    /// Four marks on one letter still pass, where the five in the rows above do not. The other
    /// names carry the vowel signs and points of Devanagari and Hebrew, which a stricter limit
    /// would make impossible to write.
    /// </summary>
    [Fact]
    public void A_letter_takes_the_marks_that_a_script_needs()
    {
        Assert.Null(PlayerName.Read("x\u0300\u0301\u0302\u0303 \u0915\u094D\u0937\u093F", out _));
        Assert.Null(PlayerName.Read("\u05E9\u05BC\u05C1\u05B8", out _));
    }

    /// <summary>
    /// Each of the 26 attempts is made twice, once as a new record and once as a rename, since
    /// either path could let a name in that the other stops. That gives 52 answers, of which the
    /// first 8 are expected to be taken and the other 44 refused.
    /// </summary>
    [Fact]
    public async Task A_look_alike_of_a_taken_name_is_taken_and_a_name_that_hides_characters_is_none()
    {
        var owner = new WireClient(server.Address);
        string ownId = await owner.JoinAsync("alice");
        string[] attempts =
        [
            "\uFF41lice", "alice ", " alice", "alice\u3000", "a\u200Blice", "alice\u200B", "\u200B", "\u202Eecila",
            "\u2066alice", "al\u00ADice", "al\u200Dice", "alice\uFEFF", "al\u2028ice", "al\u2029ice", "al\u0000ice",
            "\uE000alice", "alice\u0378", "\u3164", "ali\u034Fce", "alice\uFE0F", "\uDB40\uDC61lice", "\u2800",
            "\u0301", "a" + new string('\u0301', 19), "alice\uFFFC", "alice\uFFFD",
        ];

        var answers = new List<string>();
        foreach (string attempt in attempts)
        {
            var stranger = new WireClient(server.Address);
            answers.Add(Verdict(await stranger.SendAsync("POST", Rankings, Body(attempt))));
            // The stranger has no record yet, as its first try must fail, so it joins under a
            // plain name to have one to rename. The count is 1, 3, 5 and so on here, which keeps
            // these names apart.
            string strangerId = await stranger.JoinAsync($"s{answers.Count}");
            answers.Add(Verdict(await stranger.SendAsync("PATCH", $"{Rankings}/record?id={strangerId}", Body(attempt))));
        }

        // The first four look like the owner's name; the rest hide a character or show nothing.
        string[] expected =
            [.. attempts.Index().SelectMany(attempt => Enumerable.Repeat(attempt.Index < 4 ? Taken : Refused, 2))];
        Assert.Equal(expected, answers);
        // No stranger ended up with exactly the owner's name.
        Assert.Equal([ownId], await IdsNamedAsync(owner, "alice"));
        // Each listed name must be free of faults and already in its normal form, so a bad name
        // that was stored despite its answer would show here. The owner and 26 strangers fit
        // within the 50 rows that are asked for.
        Assert.DoesNotContain(
            await NamesAsync(owner), listed => PlayerName.Read(listed, out string normal) is not null || normal != listed);
    }

    /// <summary>
    /// Names are compared by what their letters look like, across scripts and without regard to
    /// emoji selectors, but with regard to case: "anna" is free although "Anna" is taken.
    /// </summary>
    [Fact]
    public async Task A_name_that_reads_as_a_taken_one_across_scripts_or_emoji_selectors_is_taken()
    {
        await new WireClient(server.Address).JoinAsync("Anna");
        await new WireClient(server.Address).JoinAsync("AAa");
        await new WireClient(server.Address).JoinAsync("Ana\u2764\uFE0F");
        (string Name, HttpStatusCode Answer)[] attempts =
        [
            ("\u0410nna", HttpStatusCode.Conflict), // a Cyrillic capital A
            ("\u0391nna", HttpStatusCode.Conflict), // a Greek capital Alpha
            ("Ann\u0430", HttpStatusCode.Conflict),
            ("\u0410\u0391\u0430", HttpStatusCode.Conflict), // Cyrillic and Greek alike
            ("Ana\u2764", HttpStatusCode.Conflict),
            ("Ana\u2764\uFE0E", HttpStatusCode.Conflict),
            // Names that are written in those scripts, and do not read as a Latin one, are names of their own.
            ("\u0410\u043D\u043D\u0430", HttpStatusCode.OK),
            ("\u0391\u03BD\u03BD\u03B1", HttpStatusCode.OK),
            ("anna", HttpStatusCode.OK),
        ];

        var answers = new List<(string, HttpStatusCode)>();
        // One after another, because a name that is accepted is stored and counts against those
        // after it. The name is kept beside its answer so that a failed comparison shows which
        // attempt differs.
        foreach (var (name, _) in attempts)
            answers.Add((name, (await new WireClient(server.Address).SendAsync("POST", Rankings, Body(name))).Status));

        Assert.Equal(attempts, answers);
        // A player renames to a look-alike of another's name no more than a new player takes one.
        var renamer = new WireClient(server.Address);
        // The rename needs a record of its own, made under a name that resembles none of the
        // others.
        string id = await renamer.JoinAsync("Bob");
        Assert.Equal(
            HttpStatusCode.Conflict,
            (await renamer.SendAsync("PATCH", $"{Rankings}/record?id={id}", Body("\u0410nna"))).Status);
    }

    /// <summary>
    /// The padded full-width name is stored as "Bo é" and the two Hangul letters as one syllable.
    /// The twins spell the same names with a composed accent, with a no-break space and a combining
    /// accent, and with the ready-made syllable, and must all conflict.
    /// </summary>
    [Fact]
    public async Task A_name_is_stored_as_it_looks_so_its_twins_meet_it()
    {
        var player = new WireClient(server.Address);
        await player.JoinAsync("  \uFF22\uFF4F e\u0301 ");
        await new WireClient(server.Address).JoinAsync("\u1100\u1161");

        var twins = await Task.WhenAll(new[] { "Bo \u00E9", "Bo\u00A0e\u0301", "\uAC00" }.Select(async twin =>
            (await new WireClient(server.Address).SendAsync("POST", Rankings, Body(twin))).Status));

        // The names come back in normal form, and none of the twins has added a row.
        Assert.Equal(["Bo \u00E9", "\uAC00"], await NamesAsync(player));
        Assert.All(twins, status => Assert.Equal(HttpStatusCode.Conflict, status));
    }

    [Fact]
    public async Task The_names_that_an_older_server_stored_are_brought_to_their_normal_form_where_they_can_be()
    {
        await new WireClient(server.Address).TextAsync(Rankings + "?descending=score&limit=1");
        // The server must let go of the file before its tables are altered. Pooling is off for the
        // connection below, so that it too is really closed before the next server starts.
        await server.DisposeAsync();
        using (var file = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False"))
        {
            file.Open();
            using var older = file.CreateCommand();
            // The file as an older server left it: names as they were typed, and nothing of what they read as.
            older.CommandText = """
                PRAGMA user_version = 0;
                DROP INDEX rankings_by_name_key;
                ALTER TABLE rankings DROP COLUMN nameKey;
                INSERT INTO rankings (objectId, createdAt, updatedAt, ownerHash, playername, score)
                VALUES ('a', '', '', x'01', 'alice', 9), ('b', '', '', x'02', 'ａlice', 8), ('c', '', '', x'03', 'Ｂob ', 7),
                    ('d', '', '', x'04', 'eve' || char(8203), 6), ('e', '', '', x'05', 'Eva', 5),
                    ('f', '', '', x'06', char(1045) || 'va', 4);
                """;
            // The index is dropped before its column, because SQLite does not drop a column that
            // an index still uses. The scores fall from 9 to 4, which fixes the order in which the
            // names are listed later.
            older.ExecuteNonQuery();
        }
        // The new server on the same folder finds the old layout and brings it up to date; the
        // checks below see only the result.
        server = await GameServer.StartAsync(new ServerOptions(folder.FullName));
        var player = new WireClient(server.Address);

        // Each of these resembles a stored name in another way: "Bob" is what the full-width row
        // became, the second starts with a Greek letter and reads as "Eva", and "eve" differs from
        // its row by a hidden character that could not be normalised away. Of the stored names
        // only "Bob" changes; the full-width "alice" keeps its form, as the plain one is already
        // there.
        var twins = await Task.WhenAll(new[] { "Bob", "\u0395va", "eve" }.Select(async twin =>
            (await new WireClient(server.Address).SendAsync("POST", Rankings, Body(twin))).Status));

        // Two stored names that read alike both stay, and nobody can take a third like them.
        Assert.Equal(["alice", "\uFF41lice", "Bob", "eve\u200B", "Eva", "\u0415va"], await NamesAsync(player));
        Assert.All(twins, status => Assert.Equal(HttpStatusCode.Conflict, status));
    }

    /// <summary>
    /// The answers to the nicknames are not looked at. What counts is what each player sees of the
    /// other at the join: the host's name in normal form, and the stranger's last good name after
    /// four that hide something.
    /// </summary>
    [Fact]
    public async Task A_room_shows_a_nickname_as_it_looks_and_keeps_the_last_when_one_hides_characters()
    {
        using var host = await WirePeer.Connect(server.Address);
        await host.Ask(new RoomRequest.SetNickname("  \uFF41lice "));
        await host.Ask(new RoomRequest.CreateRoom("SPEED", "pit", RoomLimits.Players));
        using var stranger = await WirePeer.Connect(server.Address);
        await stranger.Ask(new RoomRequest.SetNickname("bob"));
        foreach (string hidden in new[] { "\u202Eecila", "alice\u200B", "\u200B", "\uE000" })
            await stranger.Ask(new RoomRequest.SetNickname(hidden));

        var entered = (await stranger.Ask(new RoomRequest.JoinRoom("pit"))).OfType<RoomNotice.Entered>().Single();
        var met = await host.Await<RoomNotice.PlayerEntered>();

        // The joiner's own entry is left out, so that only the host's nickname is compared.
        Assert.Equal(["alice"], entered.Players.Where(player => player.Actor != entered.Actor).Select(player => player.Nickname));
        Assert.Equal("bob", met.Player.Nickname);
    }

    /// <summary>
    /// JsonObject does the escaping, so that a name with a NUL or a line separator still reaches
    /// the server as valid JSON and is judged as a name.
    /// </summary>
    private static string Body(string name) => new JsonObject { ["playername"] = name }.ToJsonString();

    /// <summary>
    /// A bad request counts as refused only if its error speaks of the player name. Any other
    /// answer becomes its status number and body, which matches neither word and so shows in the
    /// failed comparison what the server said.
    /// </summary>
    private static string Verdict((HttpStatusCode Status, JsonNode Answer) answer) => answer.Status switch
    {
        HttpStatusCode.Conflict => Taken,
        HttpStatusCode.BadRequest when ((string?)answer.Answer["error"])?.Contains("player name") == true => Refused,
        var other => $"{(int)other} {answer.Answer.ToJsonString()}",
    };

    /// <summary>
    /// The stored names as the server lists them, highest score first. Rows beyond the fiftieth are
    /// not seen, so a test that relies on this must keep fewer.
    /// </summary>
    private static async Task<string[]> NamesAsync(WireClient client) =>
        [.. (await client.SendAsync("GET", Rankings + "?select=playername&descending=score&limit=50")).Answer["results"]!.AsArray()
            .Select(row => (string)row!["playername"]!)];

    /// <summary>
    /// Compares the exact characters, so a look-alike that was stored in another form is not
    /// counted here.
    /// </summary>
    private static async Task<string[]> IdsNamedAsync(WireClient client, string name) =>
        [.. (await client.SendAsync("GET", Rankings + "?select=playername&descending=score&limit=50")).Answer["results"]!.AsArray()
            .Where(row => (string)row!["playername"]! == name).Select(row => (string)row!["objectId"]!)];
}
