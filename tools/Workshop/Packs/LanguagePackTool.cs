/*
 * Adds a command that gathers the texts of every language into one JSON document, keyed by
 * language and then by text, and wraps it as the only entry of a pack. The command's action reads
 * the content, has Build make the bytes and hands them to PackBuilder.Publish, which writes them
 * to the given folder.
 */
using System.CommandLine;
using System.Text.Json;

namespace CartridgeMogul.Workshop.Packs;

/// <summary>Packs all of <c>content/text</c> for a server. Games fetch it once the configuration announces a higher version.</summary>
public sealed class LanguagePackTool : ITool
{
    public Command Command
    {
        get
        {
            Argument<string> folder = new("folder") { Description = "The server's packs folder." };
            var command = new Command("language-pack", "Writes the language pack and its manifest.") { folder };
            command.SetAction(given =>
            {
                var content = Player.Content;
                // Each language's keys are sorted ordinally, so the order in which the content
                // lists them does not change the pack's bytes.
                var texts = content.Languages.ToDictionary(
                    language => language,
                    language => new SortedDictionary<string, string>(content.Texts(language), StringComparer.Ordinal)
                );
                PackBuilder.Publish(
                    given.GetRequiredValue(folder),
                    QuillLanguageSourceManager.BundleName,
                    Build(texts)
                );
            });
            return command;
        }
    }

    public static byte[] Build(object textsByLanguage) =>
        PackBuilder.Build([
            (QuillLanguageSourceManager.SourceName, JsonSerializer.SerializeToUtf8Bytes(textsByLanguage)),
        ]);
}
