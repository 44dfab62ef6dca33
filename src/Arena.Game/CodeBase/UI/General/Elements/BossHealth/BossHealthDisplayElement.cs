using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Engine.Tasks;
using Arena.Engine.UI;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.UI.Interfaces;
using R3;

namespace Arena.Game.UI.General.Elements.BossHealth;

/// <summary>
/// The boss bar: invisible outside the boss fight; when the fight begins it spawns one slot per
/// maximum health point of the first boss, fades in and clears a slot's front per point lost,
/// from the last slot backwards; when the fight ends it fades out and destroys its slots.
/// </summary>
public sealed class BossHealthDisplayElement : IDisposable
{
    private const float FadeSeconds = 1f;

    private readonly CompositeDisposable _compositeDisposable;
    private readonly CanvasGroup _canvasGroup;
    private readonly Transform _parent;
    private readonly IEnemyProvider _enemyProvider;
    private readonly IBossHealthSlotElementFactory _bossHealthSlotElementFactory;
    private readonly List<BossHealthSlotElementMediator> _slots;

    // The flag as last heard, and a count of fights begun: a build that outlives its fight sees them change.
    private bool _isFight;
    private int _fight;

    public BossHealthDisplayElement(
        CanvasGroup canvasGroup,
        Transform parent,
        IBossFightObserver bossFightObserver,
        IEnemyProvider enemyProvider,
        IBossHealthSlotElementFactory bossHealthSlotElementFactory)
    {
        _canvasGroup = canvasGroup;
        _parent = parent;
        _enemyProvider = enemyProvider;
        _bossHealthSlotElementFactory = bossHealthSlotElementFactory;
        _canvasGroup.Alpha = 0f;
        _compositeDisposable = new CompositeDisposable();
        _slots = new List<BossHealthSlotElementMediator>();
        bossFightObserver.IsFight.Subscribe(OnFightValueChanged).AddTo(_compositeDisposable);
    }

    public void Dispose() => _compositeDisposable.Dispose();

    public void Show() => Platform.Tweens.Fade(_canvasGroup, 1f, FadeSeconds);

    public void Hide() => Platform.Tweens.Fade(_canvasGroup, 0f, FadeSeconds);

    private void OnFightValueChanged(bool isFight)
    {
        _isFight = isFight;
        if (!isFight)
        {
            Hide();
            DestroyHealthSlots();
            return;
        }

        _fight++;
        foreach (var enemy in _enemyProvider.Enemies)
        {
            if (enemy.Type == EnemyType.Boss_Ozzarn)
            {
                ShowBossAsync(enemy, _fight).Forget();
                return;
            }
        }
    }

    // Nobody waits for this: a slot that fails to spawn ends it as an uncaught failure.
    private async Task ShowBossAsync(Enemy boss, int fight)
    {
        if (!await SpawnHealthSlotsAsync(boss.HealthContainer.MaxHealth, fight))
        {
            return;
        }

        boss.HealthContainer.CurrentHealth.Subscribe(OnBossHealthChanged).AddTo(_compositeDisposable);
        Show();
    }

    // False when the fight ended (or another began) while a slot was loading: that slot is dropped and
    // the build stops, since the slots of the ended fight are already gone.
    private async Task<bool> SpawnHealthSlotsAsync(int maxHealth, int fight)
    {
        for (var i = 0; i < maxHealth; i++)
        {
            var slot = await _bossHealthSlotElementFactory.SpawnAsync(_parent);
            if (!_isFight || fight != _fight)
            {
                Platform.Destroy(slot.SceneObject);
                return false;
            }

            _slots.Add(slot);
        }

        return true;
    }

    private void OnBossHealthChanged(int health)
    {
        for (var i = Math.Max(health, 0); i < _slots.Count; i++)
        {
            _slots[i].FrontImage.Color = Color.White.WithAlpha(0f);
        }
    }

    private void DestroyHealthSlots()
    {
        foreach (var slot in _slots)
        {
            Platform.Destroy(slot.SceneObject);
        }

        _slots.Clear();
    }
}
