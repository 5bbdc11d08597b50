namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    /// <summary>The count of one item, and those who watch it.</summary>
    sealed class SaveItem(int num)
    {
        public HideInt Data { get; } = num;
        public Action? OnChange { get; set; }

        /// <summary>Kept and dropped together with the change listeners.</summary>
        public Action? OnUseFailure { get; set; }

        /// <returns>The change of the count.</returns>
        public int SetValue(int id, int num, RefreshUIEffectType useRefreshEffect)
        {
            int change = num - Data.Value;
            if (change == 0)
                return 0;
            Data.Value = num;
            bool animates = useRefreshEffect != RefreshUIEffectType.N && change > 0 && id != (int)GoodsId.EXP;
            if (animates && ItemServices.Instance.CanFlyItem(id, -1))
                ItemServices.Instance.UseRefreshEffect.Add(id);
            OnChange?.Invoke();
            return change;
        }
    }
}
