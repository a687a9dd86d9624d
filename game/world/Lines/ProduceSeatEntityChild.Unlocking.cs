/*
 * Decides when a seat becomes visible. FollowRecords shows an unlocked seat at once; for a locked
 * one it waits on the seat's own unlock flag and calls OfferBox when the line is unlocked. Level
 * changes call OfferBox as well, since a seat refused earlier may qualify later.
 */
namespace Tarqoon;

// A seat is hidden until its box has been offered and opened.
public sealed partial class ProduceSeatEntityChild
{
    private BoxEntity? boxEntity;
    private ShowEffectComponent? levelEffect;

    private bool IsUnlocked => Data.UnlockData.IsUnlock.Value;

    private void FollowRecords()
    {
        var lineIsUnlocked = produceInfo.ProduceUnlockData.IsUnlock;
        levelEffect = Root.GetInChildren<ShowEffectComponent>(includeInactive: true);
        Register(produceInfo.ProduceGrowUpdate.CurrentLevel, OnLevelChanged);
        Root.SetActive(IsUnlocked);
        if (IsUnlocked)
        {
            return;
        }

        Register(lineIsUnlocked, _ => OfferBox());
        Register(Data.UnlockData.IsUnlock, _ => Root.SetActive(true));
        if (lineIsUnlocked.Value)
        {
            OfferBox();
        }
    }

    private void OnLevelChanged(int level)
    {
        if (IsUnlocked)
        {
            levelEffect?.ShowEffectEntity();
        }

        OfferBox();
    }

    private void OfferBox()
    {
        // The stored box keeps further level changes from putting out a second one, and it stays
        // stored until Clear.
        if (!IsUnlocked && boxEntity is null && Data.CanShowProduceSeat())
        {
            var box = BoxData.Create(Root.Position, Data, isSpecial: false);
            boxEntity = Lauch.Entity.ShowEntityFormConfig<BoxEntity>(ConstClassValue.BoxSeatName, box);
        }
    }
}
