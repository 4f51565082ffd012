using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

public partial class Locks
{
    public GameObject? Need1;
    public GameObject? Need2;
    public GameObject? Need3;
    public GameObject? Need4;
    public GameObject? Need5;
    public GameObject? Need6;
    public GameObject? Need7;
    public GameObject? Need8;
    public GameObject? Need9;
    public GameObject? Need10;
    public GameObject? Need11;
    public GameObject? Need12;
    public GameObject? Need13;
    public GameObject? Need14;
    public GameObject? Need15;
    public GameObject? Need16;
    public GameObject? Need17;

    /// <summary>The message of the basement lock.</summary>
    public GameObject? ItemT17;

    // The sixteen name texts of the interaction ray.
    public GameObject? ItemT1;
    public GameObject? ItemT2;
    public GameObject? ItemT3;
    public GameObject? ItemT4;
    public GameObject? ItemT5;
    public GameObject? ItemT6;
    public GameObject? ItemT7;
    public GameObject? ItemT8;
    public GameObject? ItemT9;
    public GameObject? ItemT10;
    public GameObject? ItemT11;
    public GameObject? ItemT12;
    public GameObject? ItemT13;
    public GameObject? ItemT14;
    public GameObject? ItemT15;
    public GameObject? ItemT16;

    public GameObject? RingItems;
    public GameObject? Holdtoremove;
    public GameObject? Holdbar;
    public GameObject? HandButton;

    /// <summary>Hides every message; the message timer calls it when it runs out.</summary>
    public virtual void NoText()
    {
        Clear(Need1); Clear(Need2); Clear(Need3); Clear(Need4); Clear(Need5); Clear(Need6);
        Clear(Need7); Clear(Need8); Clear(Need9); Clear(Need10); Clear(Need11); Clear(Need12);
        Clear(Need13); Clear(Need14); Clear(Need15); Clear(Need16); Clear(Need17);
        Clear(ItemT17);
    }

    /// <summary>Hides every prompt of the interaction ray: name texts, ring, bear-trap prompt and hand button.</summary>
    public void NoUI()
    {
        Clear(ItemT1); Clear(ItemT2); Clear(ItemT3); Clear(ItemT4); Clear(ItemT5); Clear(ItemT6);
        Clear(ItemT7); Clear(ItemT8); Clear(ItemT9); Clear(ItemT10); Clear(ItemT11); Clear(ItemT12);
        Clear(ItemT13); Clear(ItemT14); Clear(ItemT15); Clear(ItemT16);
        Clear(RingItems);
        Clear(Holdbar);
        Clear(Holdtoremove);
        Clear(HandButton);
    }

    // The scene fills these lists as far as it has messages and prompts; an empty entry is simply not there.
    private static void Clear(GameObject? target) => target?.SetActive(false);
}
