namespace Lumetra;

// PENDING
public sealed class PNL_Popups : BasicPanel;
