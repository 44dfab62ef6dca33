using Arena.Engine.Assets;
using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Audio;
using Arena.Game.Logic.General.BehaviorTrees.Factories;

namespace Arena.Game.Logic.Scenes.Bootstrap.ContentCheck;

/// <summary>
/// Before the game starts, reads every data file the assets folder's manifest names with the readers and
/// rules the game loads it with, and follows the references between them, so broken content is named at
/// once rather than met mid-fight. Nothing read is kept: the catalogue still loads every asset on demand.
/// </summary>
public sealed class GameContentCheck
{
    private readonly string _root;
    private readonly IReadOnlySet<string> _enemyTemplateKeys;

    /// <param name="assetsDirectory">The assets folder.</param>
    /// <param name="enemyTemplateKeys">The keys of the enemy templates the content provides.</param>
    public GameContentCheck(string assetsDirectory, IEnumerable<string> enemyTemplateKeys)
    {
        _root = Path.GetFullPath(assetsDirectory);
        _enemyTemplateKeys = new HashSet<string>(enemyTemplateKeys, StringComparer.Ordinal);
    }

    /// <summary>One line naming the first fault (its file, its field or node, what is wrong), or null when the content is fit to play.</summary>
    public string? FindProblem()
    {
        if (AssetFolderCheck.FindProblem(_root, GameDataKeys.All) is { } problem)
        {
            return problem;
        }

        try
        {
            var files = new ContentDataFiles(_root, AssetManifest.Read(Path.Combine(_root, AssetManifest.FileName)).Assets);
            CheckEnemies(files);
            new ContentTreeCheck(files).Check(AddressableConstants.HeroBehaviorTree, "the hero", HeroBehaviorTreeGraphFactory.ServedLeaves, usedBy: null);
            CheckAudio(files);
            files.Read<EnemyWaveCyclesSettings>(AddressableConstants.EnemyWaveCyclesSettings);
            foreach (var tree in files.ReadTheRest())
            {
                new ContentTreeCheck(files).CheckUnused(tree);
            }

            return null;
        }
        catch (Exception e) when (e is AssetLoadException or InvalidDataException)
        {
            return OneLine(e.Message);
        }
    }

    private void CheckEnemies(ContentDataFiles files)
    {
        var trees = new ContentTreeCheck(files);
        var checkedTrees = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in GameDataKeys.EnemyConfigs)
        {
            var config = files.Read<EnemyConfig>(key);
            var template = config.TemplateReference.AssetGuid;
            if (!_enemyTemplateKeys.Contains(template))
            {
                throw files.Fault(key, $"names \"_templateReference\" '{template}', which is not an enemy template of the game: one of {string.Join(", ", _enemyTemplateKeys)}.");
            }

            var tree = config.BehaviorTreeReference.AssetGuid;
            if (tree == AddressableConstants.HeroBehaviorTree)
            {
                throw files.Fault(key, $"names \"_behaviorTreeReference\" '{tree}', the hero's tree, which an enemy cannot run.");
            }

            if (!files.Lists(tree))
            {
                throw files.Fault(key, $"names \"_behaviorTreeReference\" '{tree}', which the asset manifest does not list.");
            }

            if (checkedTrees.Add(tree))
            {
                trees.Check(tree, "an enemy", EnemyBehaviorTreeGraphFactory.ServedLeaves, usedBy: key);
            }
        }
    }

    private static void CheckAudio(ContentDataFiles files)
    {
        const string key = AddressableConstants.AudioSettings;
        var settings = files.Read<AudioSettings>(key);
        CheckClips(files, key, "_soundConfigs", settings.SoundConfigs.Clips);
        CheckClips(files, key, "_musicConfigs", settings.MusicConfigs.Clips);
        CheckClips(files, key, "_ambientConfigs", settings.AmbientConfigs.Clips);
    }

    private static void CheckClips(ContentDataFiles files, string key, string group, AudioConfig[] clips)
    {
        for (var i = 0; i < clips.Length; i++)
        {
            var clip = clips[i].ClipReference.AssetGuid;
            var field = $"\"{group}._clips[{i}]._clipReference\"";
            if (!files.Lists(clip))
            {
                throw files.Fault(key, $"names {field} '{clip}', which the asset manifest does not list.");
            }

            if (files.KindOf(clip) != AssetKind.Sound)
            {
                throw files.Fault(key, $"names {field} '{clip}', which is listed as {files.KindOf(clip)}, not {AssetKind.Sound}.");
            }
        }
    }

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");
}
