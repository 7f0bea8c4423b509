namespace CartridgeMogul.Tests;

/// <summary>Ways to see exactly what a reward paid.</summary>
internal static class Ledger
{
    extension(Player player)
    {
        public BigInteger Balance => player.Game.Currency.Currency;

        /// <summary>Stops the income tick, and with it every check that it makes.</summary>
        public void HoldIncome() => player.Game.Currency.DisableMoneyPerSecond();

        /// <summary>The running boosts, with the whole seconds they have left.</summary>
        public List<(PerkKind Kind, int Percent, int Seconds)> Boosts()
        {
            var saved = player.Game.Saved;
            return
            [
                .. Of(PerkKind.PerTap, saved.PerClickPercentCurrency),
                .. Of(PerkKind.PerSecond, saved.PerSecondPercentCurrency),
                .. Of(PerkKind.Capacity, saved.CapacityPercentCurrency),
            ];

            IEnumerable<(PerkKind, int, int)> Of(PerkKind kind, BoostList list) =>
                list.Select(boost =>
                    (kind, (int)boost.Percent, (int)Math.Round((boost.Expiry - player.Game.Now).TotalSeconds))
                );
        }

        public void ClearBoosts()
        {
            player.Game.Saved.PerClickPercentCurrency.Clear();
            player.Game.Saved.PerSecondPercentCurrency.Clear();
        }

        /// <summary>Closes whatever welcomes a player back after a long absence.</summary>
        public void DismissGreeting()
        {
            while (player.Game.Ui.AnyPanelOpen && !player.Sees("league"))
                player.PressKey(Key.Escape);
        }
    }
}
