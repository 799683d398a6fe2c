/*
 * Fixes the signature through which MessageCenter calls a message's listeners.
 */
namespace Lanestrike.Ui;

public delegate void MessageEvent(Message message);
