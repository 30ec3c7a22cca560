namespace Corvantis.Game.Shell;

/// <summary>The sounds that can be asked for: the two button sounds, then the effects in their order of priority.</summary>
public enum SoundFlag
{
    isButtonClick,
    isButton_popup,

    isloading_fill_comp,
    isloading_fill_continue,
    islevel_pmp_star1,
    islevel_pmp_star2,
    islevel_pmp_star3,
    isclose_prompt,
    isopen_prompt,
    isamount_transfer,
    istreasure_box,
    isupgrade_item,
    isitem_refill_counter,
    iswrong_touch,
    iscustomer_voice_good,
    iscustomer_voice_angry,
    ismicrowave_sound,
    isthief_catch,
    isshopping_cart_sound,
    isdustbin,
    ishand_full,
    isfemale_hi,
    isfemale_bye,
    isfemale_waiting,
    ismale_hi,
    ismale_bye,
    ismale_waiting,
    isfemale_angry,
    ismale_angry,
}
