/*
 * Defines the handler signature for state changes, new state before old.
 */
namespace Lanestrike.Ui;

public delegate void StateChangedEvent(object sender, EnumObjectState newState, EnumObjectState oldState);
