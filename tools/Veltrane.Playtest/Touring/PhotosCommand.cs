/*
 * Runs the chosen visits one after another and saves a picture at each sight. Photograph plays a
 * visit once for each language, or in English alone if it is scenic, and passes Take as the look,
 * which the Tourist calls back whenever the walk reaches a sight. Take names the picture and, for
 * menus in English, repeats it in the other window shapes.
 */
using System.CommandLine;
using Veltrane.Desktop.Hosting;

namespace Veltrane.Playtest;

/// <summary>Photographs the <see cref="Tour"/>: the menus in every language, and in English in every window shape.</summary>
internal sealed class PhotosCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("FOLDER") { Description = "Where the pictures go." };
    private readonly Argument<string[]> visits = new("VISIT") { Description = "The visits to make; all when none is named." };
    private readonly Option<bool> jpeg = new("--jpeg") { Description = "Write small JPEG files in place of PNG." };

    public PhotosCommand() : base("photos", "Photographs everything that a player can see.")
    {
        visits.AcceptOnlyFromAmong([.. Tour.Visits.Select(visit => visit.Name)]);
        Add(folder);
        Add(visits);
        Add(jpeg);
        SetAction(parsed => GameCommandOptions.Attempt(() =>
            Photograph(parsed.GetRequiredValue(folder), parsed.GetValue(visits) ?? [], parsed.GetValue(jpeg) ? "jpg" : "png")));
    }

    private static int Photograph(DirectoryInfo folder, string[] names, string format)
    {
        folder.Create();
        int failures = 0;
        // No names means all visits; the order is that of Tour and not of the arguments.
        foreach (var visit in Tour.Visits.Where(visit => names is [] || names.Contains(visit.Name)))
        {
            foreach (var language in visit.IsScenic ? [LanguageType.EN] : Enum.GetValues<LanguageType>())
            {
                try
                {
                    visit.Make(language, inWindow: true, (game, sight) => Take(game, visit, language, sight));
                }
                catch (PlaytestException failure)
                {
                    // Only the rest of this language's run is lost: the pictures already saved
                    // stay, and the loop goes on to the next.
                    Console.WriteLine($"fail: {visit.Name}: {failure.Message}");
                    failures++;
                }
            }
        }
        return failures == 0 ? 0 : 1;

        void Take(Driver game, Visit visit, LanguageType language, string sight)
        {
            Save(game, visit.IsScenic ? $"{visit.Name}-{sight}" : $"{visit.Name}-{sight}-{language}");
            if (visit.IsScenic || language != LanguageType.EN)
                return;
            foreach (var (width, height) in Tour.Screens.Skip(1))
            {
                game.Resize(width, height);
                Save(game, $"{visit.Name}-{sight}-{width}x{height}");
            }
            // The walk goes on in this same game, so the usual shape has to be back before the
            // next sight.
            game.Resize(Tour.Screens[0].Width, Tour.Screens[0].Height);
        }

        void Save(Driver game, string name)
        {
            // The sight "home" of the garage gives garage-home-en.png, and
            // garage-home-1024x768.png for the second shape.
            string file = Path.Combine(folder.FullName, $"{name.ToLowerInvariant()}.{format}");
            game.Shot(file);
            Console.WriteLine(file);
        }
    }
}
