using Arena.Game.Data.Static;
using Arena.Game.Data.Static.Enums;

namespace Arena.Game.Logic.Interfaces.Providers;

public interface IEnemyConfigProvider
{
    /// <summary>The kind's configuration; a kind outside the enumeration fails with <see cref="ArgumentOutOfRangeException"/>.</summary>
    Task<EnemyConfig> GetConfigAsync(EnemyType type);
}
